using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
namespace Avatarium.Store;

/// <summary>
/// The key functions behind matching list elements by a field named at run time ("eggId", "sceneAvatarId"):
/// one function per element type and field name, registered instead of reflection. An element type registers its
/// own fields in its static constructor, which runs here the first time one of its fields is looked up.
/// </summary>
public static class StoredListMatchKeys
{
    private static readonly ConcurrentDictionary<(Type, string), Func<object, object?>> _keys = new();

    /// <summary>Registers (or replaces) the key function of the field <paramref name="fieldName"/> of T.</summary>
    public static void Register<T>(string fieldName, Func<T, object?> getKey)
    {
        ArgumentNullException.ThrowIfNull(getKey);
        _keys[(typeof(T), fieldName)] = o => getKey((T)o);
    }

    /// <summary>The field's value on the element; throws <see cref="ArgumentException"/> for a field never registered (a caller error).</summary>
    public static object? GetKey<T>(T element, string fieldName)
    {
        if (!_keys.TryGetValue((typeof(T), fieldName), out var getKey))
        {
            RuntimeHelpers.RunClassConstructor(typeof(T).TypeHandle);
            if (!_keys.TryGetValue((typeof(T), fieldName), out getKey))
                throw new ArgumentException(string.Format("no key function for field \"{0}\" of {1}; register it with StoredListMatchKeys.Register", fieldName, typeof(T).Name), nameof(fieldName));
        }
        return element == null ? null : getKey(element);
    }
}
