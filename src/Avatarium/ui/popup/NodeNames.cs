using System.Collections.Concurrent;
using System.Reflection;
namespace Avatarium.UI;

/// <summary>The node name of a controller class: its <see cref="NodeNameAttribute"/>, else the class name.</summary>
public static class NodeNames
{
    private static readonly ConcurrentDictionary<Type, string> _names = new();

    public static string Of<T>() => Of(typeof(T));

    public static string Of(Type type) =>
        _names.GetOrAdd(type, t => t.GetCustomAttribute<NodeNameAttribute>(inherit: false)?.Name ?? t.Name);
}
