/*
 * Fixes the exact JSON that stored records are written in, and how tolerant reading is. Serialize
 * is compared character by character with literal text, because member names, their order and the
 * form of numbers make up the stored format. Deserialize throws on bad input, while TryDeserialize
 * returns false with an error message. The tests work on strings and objects alone, so they need
 * no open store.
 */
using System.Text.Json;
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Store;

public sealed class StoreJsonTests
{
    /// <summary>
    /// Builds the object that SampleAvatarJson describes, so the two must be changed together. A
    /// new object is returned on each call, which lets a test alter it freely.
    /// </summary>
    internal static AvatarRecord SampleAvatar()
    {
        var avatar = new AvatarRecord();
        avatar.Info.Id = "20250314_093005_7_4821937";
        avatar.Info.CreateTime = "2025-03-14 09:30:05";
        avatar.Types["bg"] = new AvatarPart { PictureName = "bg_CLEAR-HAVE-BIGBG", Sex = 0 };
        avatar.Types["face"] = new AvatarPart { PictureName = "face_03", X = 1f, Y = -12.5f, Color = "ffe0c0", Price = 0 };
        avatar.Types["hair"] = new AvatarPart { PictureName = "hair_17", X = 0.1f, Y = 250f, Scale = 0.75f, Color = "", Sex = 1, Price = 100 };
        avatar.Types["glasses"] = new AvatarPart(); // unassigned strings stay null
        return avatar;
    }

    /// <summary>
    /// Shows the defaults a new part is written with: scale 1.0, sex 2, price 0, and null for
    /// strings that were not set. An empty color, as in "hair", stays "" and is not turned into
    /// null.
    /// </summary>
    internal const string SampleAvatarJson =
        "{\"info\":{\"id\":\"20250314_093005_7_4821937\",\"createTime\":\"2025-03-14 09:30:05\",\"isLookedAd\":false},"
        + "\"types\":{"
        + "\"bg\":{\"picFileName\":\"bg_CLEAR-HAVE-BIGBG\",\"x\":0.0,\"y\":0.0,\"scale\":1.0,\"color\":null,\"sex\":0,\"price\":0},"
        + "\"face\":{\"picFileName\":\"face_03\",\"x\":1.0,\"y\":-12.5,\"scale\":1.0,\"color\":\"ffe0c0\",\"sex\":2,\"price\":0},"
        + "\"hair\":{\"picFileName\":\"hair_17\",\"x\":0.1,\"y\":250.0,\"scale\":0.75,\"color\":\"\",\"sex\":1,\"price\":100},"
        + "\"glasses\":{\"picFileName\":null,\"x\":0.0,\"y\":0.0,\"scale\":1.0,\"color\":null,\"sex\":2,\"price\":0}"
        + "}}";

    [Fact]
    public void SampleAvatarIsWrittenExactly() => Assert.Equal(SampleAvatarJson, StoreJson.Serialize(SampleAvatar()));

    [Fact]
    public void SampleAvatarRoundTrips()
    {
        AvatarRecord back = StoreJson.Deserialize<AvatarRecord>(SampleAvatarJson)!;
        Assert.Equal("20250314_093005_7_4821937", back.Info.Id);
        // The order of the types is compared as well, since it has to survive reading.
        Assert.Equal(["bg", "face", "hair", "glasses"], back.Types.Keys);
        AvatarPart hair = back.Types["hair"];
        Assert.Equal(("hair_17", 0.1f, 250f, 0.75f, "", 1, 100), (hair.PictureName, hair.X, hair.Y, hair.Scale, hair.Color, hair.Sex, hair.Price));
        Assert.Null(back.Types["glasses"].PictureName);
        Assert.Equal(SampleAvatarJson, StoreJson.Serialize(back));
    }

    [Fact]
    public void TypeOrderIsInsertionOrderEvenAfterARemoval()
    {
        AvatarRecord avatar = SampleAvatar();
        // A plain Dictionary may reuse the slot of a removed entry, which would put "eyes" where
        // "face" was, ahead of "glasses". The map has to append it at the end.
        avatar.Types.Remove("face");
        avatar.Types["eyes"] = new AvatarPart { PictureName = "eyes_01" };
        string json = StoreJson.Serialize(avatar);
        Assert.True(json.IndexOf("\"glasses\"", StringComparison.Ordinal) < json.IndexOf("\"eyes\"", StringComparison.Ordinal));
    }

    [Fact]
    public void MissingMembersKeepDefaultsAndUnknownOnesAreIgnored()
    {
        // "$type" is skipped like any unknown member, so text in the store cannot choose which
        // class is created. The whole number 3 is accepted for a float.
        var part = StoreJson.Deserialize<AvatarPart>("{\"picFileName\":\"nose_02\",\"x\":3,\"$type\":\"System.IO.FileInfo\",\"extra\":{\"a\":[1,2]}}")!;
        Assert.Equal("nose_02", part.PictureName);
        Assert.Equal(3f, part.X);
        Assert.Equal(1f, part.Scale);
        Assert.Equal(2, part.Sex);
        Assert.Null(part.Color);
    }

    [Fact]
    public void NullInfoAndTypesAreRepaired()
    {
        var avatar = StoreJson.Deserialize<AvatarRecord>("{\"info\":null,\"types\":{\"a\":null,\"b\":{\"picFileName\":\"b_1\"}}}")!;
        Assert.NotNull(avatar.Info);
        // The entry "a" is null and is dropped on reading, so code that walks the parts meets no
        // null.
        Assert.Equal(["b"], avatar.Types.Keys);
    }

    [Theory]
    [InlineData(1f, "1.0")]
    [InlineData(0.5f, "0.5")]
    [InlineData(-0f, "-0.0")]
    [InlineData(-3f, "-3.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(123456.7f, "123456.7")]
    [InlineData(1e20f, "1E+20")]
    public void FloatsAlwaysCarryADecimalDigit(float value, string expected)
    {
        // A whole number gets ".0", so 1 becomes 1.0, but a value written with an exponent stays
        // as it is: 1E+20.
        Assert.Equal(expected, StoreJson.Serialize(value));
        // Equality treats 0 and -0 as the same, so for -0f only the text comparison above checks
        // the sign.
        Assert.Equal(value, StoreJson.Deserialize<float>(expected));
    }

    [Fact]
    public void DoublesToo() => Assert.Equal("[2.0,0.25]", StoreJson.Serialize(new List<double> { 2, 0.25 }));

    [Fact]
    public void IntegerMapKeysAreStrings()
    {
        // JSON object names must be strings, so the key 6 is written as "6" and turned back into
        // an int on reading.
        Assert.Equal("{\"1\":1,\"6\":1}", StoreJson.Serialize(new Dictionary<int, int> { [1] = 1, [6] = 1 }));
        Assert.Equal(1, StoreJson.Deserialize<Dictionary<int, int>>("{\"6\":1}")![6]);
    }

    [Fact]
    public void RecordsWriteFieldsInOrderAndEnumsAsNumbers()
    {
        var egg = new GardenEggRecord { EggId = "e1", Slot = 2, State = GardenEggState.Hatching, HatchesAt = 4_102_444_800 };
        // The state is written as the number 2 under "type", so renumbering the enum would change
        // the meaning of stored eggs. 4102444800 is above int.MaxValue (2147483647) and needs a
        // long.
        Assert.Equal("{\"eggId\":\"e1\",\"putPos\":2,\"type\":2,\"avatarId\":null,\"completeTimer\":4102444800}", StoreJson.Serialize(egg));
        var dragon = new GardenDragonRecord { DragonId = "d1", SceneId = 3, Blood = 100f };
        Assert.Equal("{\"sceneAvatarId\":\"d1\",\"sceneId\":3,\"avatarId\":null,\"avatarObj\":null,\"blood\":100.0,\"isDie\":0,\"createTime\":null}", StoreJson.Serialize(dragon));
    }

    [Fact]
    public void TimestampsBeyond2038RoundTrip()
    {
        var sign = StoreJson.Deserialize<SignInRecord>("{\"curSignPos\":2,\"isSigned\":true,\"preSignTime\":4102444800,\"loopNum\":3}")!;
        Assert.Equal(4_102_444_800L, sign.LastClaimDayStart);
        Assert.Equal("{\"curSignPos\":2,\"isSigned\":true,\"preSignTime\":4102444800,\"loopNum\":3}", StoreJson.Serialize(sign));
    }

    [Fact]
    public void TooDeepTextIsRefused()
    {
        // Forty nested arrays are well-formed JSON and within the default depth of 64 in
        // System.Text.Json, so the refusal comes from a stricter limit in StoreJson.
        string deep = new string('[', 40) + new string(']', 40);
        Assert.False(StoreJson.TryDeserialize<List<object>>(deep, out _, out string? error));
        Assert.NotEmpty(error);
    }

    [Fact]
    public void TooLongTextIsRefused()
    {
        // The two quotes bring the text to MaxLength + 2 characters, just over the limit, though
        // it is otherwise valid.
        string big = "\"" + new string('a', StoreJson.MaxLength) + "\"";
        Assert.Throws<JsonException>(() => StoreJson.Deserialize<string>(big));
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("{\"x\":\"text\"}")]
    [InlineData("[1,2]")]
    [InlineData("{\"sex\":1.5}")]
    public void InvalidTextForTheTypeFailsSoftly(string text)
    {
        // The cases are broken syntax, text for a float, an array for an object, and a fraction
        // for an int. None may throw or hand back a half-filled part.
        Assert.False(StoreJson.TryDeserialize<AvatarPart>(text, out AvatarPart? value, out string? error));
        Assert.Null(value);
        Assert.NotEmpty(error);
    }

    [Fact]
    public void CloneIsDeep()
    {
        AvatarRecord a = SampleAvatar();
        AvatarRecord b = StoreJson.Clone(a)!;
        b.Types["face"].X = 99f;
        // The original keeps X at 1, so the clone has its own part objects and not just its own
        // map.
        Assert.Equal(1f, a.Types["face"].X);
    }
}
