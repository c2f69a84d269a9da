/*
 * Checks what happens around picking and recolouring parts in an open editor: catalog entries stay
 * untouched, the palette follows the current type, and clear parts take no colour. The catalog is
 * shared through CatalogData.Current, so a colour written into an entry would show up wherever
 * that entry is used again.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.UI;

namespace Avatarium.Tests.Editor;

public class MendedFaultTests
{
    [Fact]
    public void Picking_a_part_colours_a_copy_and_never_the_shared_catalog_entry()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("FrontHair");
        AvatarPart entry = CatalogData.Current.PartsByPicture["FrontHair_spiky"];
        string? colourBefore = entry.Color;
        s.PickPart("FrontHair_spiky");
        Assert.Equal(colourBefore, entry.Color);
        Assert.Equal("6b4530", s.Record.Types["FrontHair"].Color);
        Assert.NotSame(entry, s.Record.Types["FrontHair"]);
        // The undo list needs its own object too, or undoing could bring the catalog entry into
        // the record.
        Assert.NotSame(entry, s.Undo.Steps[^1].Part);
    }

    [Fact]
    public void The_open_palette_follows_a_type_change_and_hides_for_a_type_without_colours()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.OpenPalette();
        ColourPalette palette = s.Palette;
        // The editor opens on Face, whose swatches come from the skin group.
        Assert.Equal(CatalogData.Current.Config.ColorGroups["skin"], palette.Swatches.Select(c => c.Colour));
        s.ChooseType("FrontHair");
        Assert.True(palette.IsShown);
        Assert.Equal(CatalogData.Current.Config.ColorGroups["hair"], palette.Swatches.Select(c => c.Colour));
        s.ChooseType("Nose");
        Assert.False(palette.IsShown);
    }

    [Fact]
    public void Recolouring_a_clear_part_is_refused_with_a_tip_and_a_swatch_mark_is_kept_per_group()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("FrontHair");
        s.PickPart("FrontHair_CLEAR");
        int steps = s.Undo.Count;
        s.OpenPalette();
        s.PickSwatch(2);
        // The refused colour leaves no undo step, and the tip is the only visible result.
        Assert.Equal(steps, s.Undo.Count);
        Assert.NotNull(s.App.Canvas.Find("TipsItem"));

        s.OpenPalette(); // closes it again, uncovering the grid
        s.PickPart("FrontHair_swept");
        s.OpenPalette();
        s.PickSwatch(4);
        s.OpenPalette(); // closes
        s.OpenPalette(); // opens again on the same list, mark kept
        // The mark belongs to the colour group, so it survives closing and reopening the palette.
        Assert.True(s.Palette.Swatches[4].Selected);
    }
}
