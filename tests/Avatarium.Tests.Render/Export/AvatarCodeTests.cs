/*
 * Checks the text codes that stand for an avatar: encoding and decoding must give back the same
 * serialized record, and unreadable text must come back as a status and message with no record.
 * Most tests build a record from PackagedAvatars, encode it, alter the record or the code, and
 * inspect the AvatarCodeResult. The last one goes through the render command and compares its file
 * and exit status.
 */
using Avatarium.Core;
using Avatarium.Store;

namespace Avatarium.Tests.Export;

/// <summary>Avatar codes carry the stored record exactly, stay chat-safe, and refuse what they cannot read with a
/// message that says why.</summary>
[Collection("World")]
public sealed class AvatarCodeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this is set up before every test
    /// and disposed after it.
    /// </summary>
    private readonly PackagedAvatars _art = new();

    public void Dispose() => _art.Dispose();

    [Fact]
    public void EveryDefaultLookAndAThousandRandomRecords_RoundTripToTheSameStoredForm()
    {
        // The fixed seed lets a failing random record be met again on the next run.
        foreach (AvatarRecord record in PackagedAvatars.DefaultLooks().Concat(PackagedAvatars.Random(1000, seed: 5)))
        {
            string code = AvatarCode.Encode(record);
            // The character class is the ten digits and the capitals without I, L, O and U, which
            // makes 32 symbols.
            Assert.Matches("^AV1-[0-9A-HJKMNP-TV-Z]+$", code);
            AvatarCodeResult read = AvatarCode.Decode(code);
            Assert.True(read.IsRead, read.Message);
            Assert.Empty(read.ReplacedParts);
            Assert.Equal(StoreJson.Serialize(record), StoreJson.Serialize(read.Record));
        }
    }

    [Fact]
    public void ACodeWrappedByAChat_InLowerCaseWithSpacesAndQuotes_StillReads()
    {
        AvatarRecord record = PackagedAvatars.DefaultLooks()[1];
        string code = AvatarCode.Encode(record);
        // The first 20 characters, prefix included, become lower case while the rest stay upper
        // case, so the reader has to cope with mixed case as well as the break, the spaces and the
        // quotes.
        string mangled = "\"" + code[..20].ToLowerInvariant() + "\n  " + code[20..] + "\" ";
        Assert.Equal(StoreJson.Serialize(record), StoreJson.Serialize(AvatarCode.Decode(mangled).Record));
    }

    [Theory]
    [InlineData("newer", AvatarCodeStatus.NewerVersion, "newer version")]
    [InlineData("flipped", AvatarCodeStatus.Damaged, "damaged")]
    [InlineData("truncated", AvatarCodeStatus.Damaged, "damaged")]
    [InlineData("foreign letter", AvatarCodeStatus.Damaged, "damaged")]
    [InlineData("not a number", AvatarCodeStatus.Damaged, "damaged")]
    [InlineData("not a code", AvatarCodeStatus.NotACode, "not an avatar code")]
    [InlineData("empty", AvatarCodeStatus.NotACode, "not an avatar code")]
    public void BadCodes_AreRefusedWithAMessageThatSaysWhy(string fault, AvatarCodeStatus status, string words)
    {
        AvatarRecord look = PackagedAvatars.DefaultLooks()[0];
        string code = AvatarCode.Encode(look);
        int middle = code.Length / 2;
        // Set after the good code was made, so only the "not a number" case, which encodes the
        // record again, carries the NaN. Encoding it must succeed, as the refusal is expected from
        // Decode.
        look.Types.Values.First().Scale = float.NaN;
        // The flipped case always changes the character and stays within the code's alphabet,
        // whereas U lies outside it. The "empty" case falls to the default arm.
        string bad = fault switch
        {
            "newer" => "AV2" + code[3..],
            "flipped" => code[..middle] + (code[middle] == 'A' ? 'B' : 'A') + code[(middle + 1)..],
            "truncated" => code[..middle],
            "foreign letter" => code[..middle] + "U" + code[(middle + 1)..],
            "not a number" => AvatarCode.Encode(look),
            "not a code" => "hello there",
            _ => "",
        };
        AvatarCodeResult read = AvatarCode.Decode(bad);
        Assert.Equal(status, read.Status);
        Assert.Null(read.Record);
        Assert.Contains(words, read.Message, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void PartsThisCatalogLacks_FallBackToTheTypeDefault_AndAreNamed_AndPricesComeFromTheCatalog()
    {
        AvatarRecord record = PackagedAvatars.DefaultLooks()[0];
        string type = record.Types.Keys.First(t => !ResourcePaths.IsClearPicture(record.Types[t].PictureName));
        record.Types[type].PictureName = type + "_fromtheFuture";
        // Unlike the picture changed above, this adds a whole type the catalog lacks, so there is
        // no default to fall back to and the entry must vanish from the record read.
        record.Types["Wings"] = new AvatarPart { PictureName = "Wings_big" };
        AvatarPart paid = CatalogData.Current.PartsByPicture.Values.First(p => p.Price > 0);
        string paidType = ResourcePaths.TypeOfPicture(paid.PictureName!);
        // Price 0 contradicts the catalog on purpose: the record read back must show the catalog's
        // price. The picture itself is known, so this part is not among the replaced ones.
        record.Types[paidType] = new AvatarPart { PictureName = paid.PictureName, Price = 0 };

        AvatarCodeResult read = AvatarCode.Decode(AvatarCode.Encode(record));

        Assert.True(read.IsRead);
        Assert.Equal([type + "_fromtheFuture", "Wings"], read.ReplacedParts);
        Assert.Contains(type + "_fromtheFuture", read.Message);
        Assert.Equal(ResourcePaths.DefaultPartOfType(type).PictureName, read.Record!.Types[type].PictureName);
        Assert.False(read.Record.Types.ContainsKey("Wings"));
        Assert.Equal(paid.Price, read.Record.Types[paidType].Price);
    }

    [Fact]
    public void RenderWithACode_WritesThatAvatar_AndABadCodeFailsWithStatus1()
    {
        AvatarRecord record = PackagedAvatars.DefaultLooks()[2];
        string outDir = Path.Combine(Path.GetTempPath(), "avatarium-code-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(0, Avatarium.App.CommandLine.Run(["render", "--code", AvatarCode.Encode(record), "--format", "svg", "--size", "1024", "--out", outDir]));
            Assert.Equal(Avatarium.SavedAvatars.AvatarExport.Render(record, Avatarium.SavedAvatars.ExportFormat.Svg, 1024),
                File.ReadAllBytes(Path.Combine(outDir, "avatar.svg")));
            // This code has the right prefix and only permitted characters, so it is refused for
            // its content, not its look.
            Assert.Equal(1, Avatarium.App.CommandLine.Run(["render", "--code", "AV1-0000", "--out", outDir]));
        }
        finally
        {
            // The folder may not exist if the first command failed, and deleting a missing folder
            // would throw and hide the real failure.
            if (Directory.Exists(outDir)) Directory.Delete(outDir, recursive: true);
        }
    }
}
