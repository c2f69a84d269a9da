namespace Avatarium.UI;

/// <summary>
/// The node and layout name of a controller whose class name differs from it. Node paths are the scripting
/// interface and layout names are looked up by text, so they keep their spelling when a class is renamed.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class NodeNameAttribute : Attribute
{
    public NodeNameAttribute(string name) => Name = name;

    public string Name { get; }
}
