using System.Reflection;

namespace Avatarium.Tests;

/// <summary>The test classes of a project run one at a time because they share the engine's process-wide state. A
/// class that names a collection leaves that line: a misspelt or new name would quietly run it beside the others.
/// So a named collection is either one of the definitions that run alone, or the class's own name (for a class that
/// touches no process state).</summary>
public sealed class CollectionNamesTests
{
    [Fact]
    public void Every_named_collection_runs_alone_or_belongs_to_its_one_class()
    {
        Type[] types = typeof(CollectionNamesTests).Assembly.GetTypes();
        var runAlone = types
            .SelectMany(t => t.GetCustomAttributesData())
            .Where(a => a.AttributeType == typeof(CollectionDefinitionAttribute)
                && a.NamedArguments.Any(n => n.MemberName == nameof(CollectionDefinitionAttribute.DisableParallelization) && Equals(n.TypedValue.Value, true)))
            .Select(a => (string)a.ConstructorArguments[0].Value!)
            .ToHashSet(StringComparer.Ordinal);
        string[] strays = types
            .SelectMany(t => t.GetCustomAttributesData()
                .Where(a => a.AttributeType == typeof(CollectionAttribute))
                .Select(a => (Class: t.Name, Name: (string)a.ConstructorArguments[0].Value!)))
            .Where(c => !runAlone.Contains(c.Name) && c.Name != c.Class)
            .Select(c => c.Class + " joins \"" + c.Name + "\"")
            .ToArray();
        Assert.Empty(strays);
    }
}
