namespace Avatarium.Core;

/// <summary>Icon names of a type's tab, normal and selected (loaded under "Make/typeicon/").</summary>
public sealed class PartTypeIcons
{
    public string defIcon = "";
    public string selIcon = "";
}
