/*
 * Checks the two name lists by size, both ends and form, then checks that a random full name is
 * built from one entry of each.
 */
using Avatarium.UI;

namespace Avatarium.Tests.Utils;

public sealed class RandomNamesTests
{
    [Fact]
    public void FamilyNames_HaveTheirFixedSizeAndEnds()
    {
        IReadOnlyList<string> names = RandomNames.FamilyNames;

        Assert.Equal(129, names.Count);
        // Together with the count, the fixed ends reveal an entry added, dropped or moved at
        // either end.
        Assert.Equal(new[] { "Adams", "Alexander", "Ali", "Allen", "Anderson" }, names.Take(5));
        Assert.Equal(new[] { "Wood", "Wright", "Young" }, names.TakeLast(3));
        AssertCleanAndUnique(names);
    }

    [Fact]
    public void GivenNames_HaveTheirFixedSizeAndEnds()
    {
        IReadOnlyList<string> names = RandomNames.GivenNames;

        Assert.Equal(187, names.Count);
        Assert.Equal(new[] { "Aaliyah", "Abigail", "Addison", "Adrian", "Adriana" }, names.Take(5));
        Assert.Equal(new[] { "Yadiel", "Zoe" }, names.TakeLast(2));
        AssertCleanAndUnique(names);
    }

    [Fact]
    public void GetRandom_EnName_IsAFamilyNameABlankAndAGivenName()
    {
        for (int i = 0; i < 200; i++)
        {
            // Splitting at the blank works because AssertCleanAndUnique allows no blank inside a
            // name; the family name comes first.
            string[] parts = RandomNames.RandomFullName().Split(' ');
            Assert.Equal(2, parts.Length);
            Assert.Contains(parts[0], RandomNames.FamilyNames);
            Assert.Contains(parts[1], RandomNames.GivenNames);
        }
    }

    private static void AssertCleanAndUnique(IReadOnlyList<string> names)
    {
        // One capital and then at least one lower-case ASCII letter, so a hyphen, a stray blank or
        // an empty entry fails.
        Assert.All(names, name => Assert.Matches("^[A-Z][a-z]+$", name));
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
