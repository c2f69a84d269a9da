/*
 * Rolls the editor's dice by button and by shortcut and checks the edited record after each roll.
 * Seeds are fixed, so every run gets the same rolls. The tests cover the three promises of a roll:
 * locked types and colours stay, one roll is one step in the undo history, and paid parts that are
 * not yet unlocked are listed as pending.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Editor;

/// <summary>The editor's dice: rolls keep what the user locked, are one undo step, and rolled paid parts wait to be bought.</summary>
public class DiceTests
{
    /// <summary>
    /// Comparing parts as JSON compares their stored values, colour included, and keeps a snapshot
    /// that later changes to the record cannot alter.
    /// </summary>
    private static string Json(object value) => KeyValueStore.ToJson(value);

    [Fact]
    public void Locked_types_and_a_locked_colour_survive_a_hundred_rolls_while_the_rest_changes()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        RandomUtil.SetSeed(21);
        s.ChooseType("FrontHair");
        s.PickPart("FrontHair_spiky");
        s.Tap("TypeBar/Strip/Content/cell_FrontHair/RollLock");
        s.ChooseType("Eye");
        s.Tap("TypeBar/Strip/Content/cell_Eye/RollLock");
        s.ChooseType("Face");
        s.OpenPalette();
        s.PickSwatch(2);
        s.Tap("ColorBox/ColorLock");
        EditorRollLocks locks = s.Popup.Seams.RollLocks;
        Assert.True(locks.IsTypeLocked("FrontHair") && locks.IsColourLocked("Face"));
        // Hair and eyes are locked as whole types, so their full JSON is kept. Face has only its
        // colour locked, so its part may change and just the colour is compared.
        string hair = Json(s.Record.Types["FrontHair"]), eyes = Json(s.Record.Types["Eye"]), skin = s.Record.Types["Face"].Color!;
        var mouths = new HashSet<string>();

        for (int roll = 0; roll < 100; roll++)
        {
            s.Key("Shift+R");
            Assert.Equal(hair, Json(s.Record.Types["FrontHair"]));
            Assert.Equal(eyes, Json(s.Record.Types["Eye"]));
            Assert.Equal(skin, s.Record.Types["Face"].Color);
            // Linked colours follow the locked source: the hair's colour still reaches the back hair and the beard.
            Assert.Equal(s.Record.Types["FrontHair"].Color, s.Record.Types["BackHair"].Color);
            mouths.Add(s.Record.Types["Mouth"].PictureName ?? "");
        }
        // Guards against a roll that passes the lock checks by changing nothing.
        Assert.True(mouths.Count > 3, "the unlocked mouth should change across rolls");
        // The canvas shows the record: the locked hair's layer still draws the chosen cut.
        Assert.Equal("Make/common/FrontHair/FrontHair_spiky", s.Layer("FrontHair", 1).GetComponent<Avatarium.Engine.Image>()!.Picture?.Name);
    }

    [Fact]
    public void A_roll_is_one_undo_step_back_and_one_redo_step_forward_even_as_the_first_change()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        RandomUtil.SetSeed(4);
        string start = Json(s.Record.Types);

        s.Tap("DiceBtn");
        string rolled = Json(s.Record.Types);
        Assert.NotEqual(start, rolled);
        s.ChooseType("Mouth");
        s.PickPart(CatalogData.Current.PartsByType["Mouth"][2].PictureName!);
        string afterMouth = Json(s.Record.Types);
        s.Key("Shift+R");
        string second = Json(s.Record.Types);

        // Three changes were made: roll, mouth, roll. Three undos must therefore pass through
        // afterMouth and rolled to start; a roll recorded as one step per type would stop short of
        // these states.
        s.Key("Ctrl+Z");
        Assert.Equal(afterMouth, Json(s.Record.Types));
        s.Key("Ctrl+Z");
        Assert.Equal(rolled, Json(s.Record.Types));
        s.Key("Ctrl+Z");
        Assert.Equal(start, Json(s.Record.Types));
        Assert.False(s.UndoButtons.CanGoBack);
        s.Key("Ctrl+Y");
        Assert.Equal(rolled, Json(s.Record.Types));
        s.Key("Ctrl+Y");
        Assert.Equal(afterMouth, Json(s.Record.Types));
        s.Key("Ctrl+Y");
        Assert.Equal(second, Json(s.Record.Types));
        Assert.False(s.UndoButtons.CanGoForward);
    }

    [Fact]
    public void Rolled_paid_parts_wait_to_be_bought_and_ad_locked_types_are_not_opened_by_a_roll()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        // The hat is the ad-locked type here, so its part must stay the same through all forty
        // rolls.
        string hat = Json(s.Record.Types["Hat"]);
        var pendingSeen = 0;
        for (int seed = 0; seed < 40; seed++)
        {
            RandomUtil.SetSeed(seed);
            s.Key("Shift+R");
            Assert.Equal(hat, Json(s.Record.Types["Hat"]));
            foreach ((string type, AvatarPart part) in s.Record.Types)
            {
                bool paid = part.Price > 0 && !ResourcePaths.IsClearPicture(part.PictureName)
                    && !s.App.Root.UnlockedParts.Contains(part.PictureName);
                // Checked in both directions: a paid part must be pending, and a type whose new
                // part is free or owned must not keep an entry from an earlier roll.
                Assert.Equal(paid, s.State.PendingParts.ContainsKey(type));
                if (paid) pendingSeen++;
            }
        }
        // Without one paid part in forty rolls, the comparison above would only have tested the
        // empty case.
        Assert.True(pendingSeen > 0, "some roll should bring in a paid part");
    }
}
