/*
 * Loads the packaged catalog through CatalogLoader.Init and checks that its data meets the needs
 * of the code that builds and draws avatars. The constructor points Resources.Root at the packaged
 * assets and starts from an empty catalog, and each test then calls Init itself. One test checks
 * the lists, colour groups and default avatars against each other; the other loads the picture of
 * each part that is not clear.
 */
using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.Tests.Catalog;

/// <summary>The catalog the app ships, read by the real loader: it must load without a skipped line and keep the
/// rules the builders and renderer rely on.</summary>
[Collection("World")]
public sealed class PackagedCatalogTests : IDisposable
{
    public PackagedCatalogTests()
    {
        // The root must be set before Init runs, because the loader reads its files from there.
        World.Reset();
        Resources.Root = PackagedAssets.Find();
        CatalogData.Current = new CatalogData();
    }

    public void Dispose()
    {
        // Leaves an empty catalog behind, so later tests in the collection do not find the
        // packaged one in the static Current.
        CatalogData.Current = new CatalogData();
        World.Reset();
    }


    [Fact]
    public void LoadsCleanly_AndKeepsTheRulesTheBuildersNeed()
    {
        using var log = new LogCapture();
        new CatalogLoader().Init();
        CatalogData catalog = CatalogData.Current;
        CatalogConfig config = catalog.Config;

        Assert.Empty(log.Containing("CatalogLoader: face list line"));
        // A solid random background takes the second Bg entry and colours it from NoBlackColors,
        // so the list needs two entries and the group at least one colour.
        Assert.True(catalog.PartsByType["Bg"].Count >= 2);
        Assert.NotEmpty(config.ColorGroups["NoBlackColors"]);
        foreach (var pair in config.Types.Where(p => p.Value.Adjustments.TakesColors))
            Assert.True(config.ColorGroups.ContainsKey(pair.Value.ColorGroupId), pair.Key + " names a missing colour group");
        foreach (string sex in new[] { "boy", "girl" })
        {
            foreach (string pic in config.NewDesignDefaultAvatar[sex].Concat(config.EmptyListDefaultAvatar[sex]))
            {
                // Default entries may carry a colour after a bar, as in name|colour, while the
                // catalog is keyed by the bare name.
                string name = ResourcePaths.SplitPictureParameter(pic).picName;
                Assert.True(catalog.PartsByPicture.TryGetValue(name, out AvatarPart? part), name + " is not in the face list");
                Assert.Equal(0, part!.Price);
            }
        }
        Assert.All(catalog.PartsByType.Keys, type => Assert.True(config.Types.ContainsKey(type)));
    }

    [Fact]
    public void EveryRandomAvatarPart_ResolvesToAPackagedPicture()
    {
        new CatalogLoader().Init();
        foreach (var pair in CatalogData.Current.PartsByType)
        {
            // Clear entries are left out because their paths follow separate rules and do not lead
            // to a picture of the part itself.
            foreach (AvatarPart part in pair.Value.Where(p => !ResourcePaths.IsClearPicture(p.PictureName)))
                Assert.True(Resources.LoadPicture(ResourcePaths.FullPicturePath(pair.Key, part)) != null, part.PictureName + " has no picture");
        }
    }
}
