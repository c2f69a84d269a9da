/*
 * Checks which node name a controller type gets, its NodeName attribute or else its class name,
 * then scans the application's assembly for two controllers that would share one.
 */
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Tests.Utils;

public sealed class NodeNamesTests
{
    [NodeName("OldSpelling")]
    private sealed class RenamedController : Behaviour { }

    private sealed class PlainController : Behaviour { }

    [NodeName("OldSpelling")]
    private class RenamedBase : Behaviour { }

    /// <summary>
    /// Has no attribute of its own, so a lookup that followed inheritance would answer
    /// "OldSpelling" here.
    /// </summary>
    private sealed class DerivedFromRenamed : RenamedBase { }

    [Fact]
    public void TheAttributeGivesTheNameAndOnlyForItsOwnClass()
    {
        Assert.Equal("OldSpelling", NodeNames.Of<RenamedController>());
        Assert.Equal(nameof(PlainController), NodeNames.Of<PlainController>());
        // A subclass is a different controller with a layout of its own: it does not take its base's name.
        Assert.Equal(nameof(DerivedFromRenamed), NodeNames.Of<DerivedFromRenamed>());
    }

    [Fact]
    public void NoTwoControllersOfTheAppShareANodeName()
    {
        // PopupBase serves to reach the assembly; abstract, nested and open generic types are left
        // out.
        var controllers = typeof(PopupBase).Assembly.GetTypes()
            .Where(t => typeof(Behaviour).IsAssignableFrom(t) && !t.IsAbstract && !t.IsNested && !t.IsGenericTypeDefinition);
        var shared = controllers.GroupBy(NodeNames.Of).Where(g => g.Count() > 1).Select(g => g.Key + ": " + string.Join(", ", g.Select(t => t.FullName)));
        Assert.Empty(shared);
    }
}
