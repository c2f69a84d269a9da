using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>
/// "Export" from a saved avatar's detail screen: choose PNG or SVG and a size, then write the file into the gallery
/// folder under the time name (never replacing a file). The result line says where it went, or that it failed.
/// </summary>
public sealed class ExportPopup : Popup
{
    public Text? ResultText { get; set; }
    public Dictionary<ExportFormat, Image> FormatButtons { get; } = new();
    public Dictionary<int, Image> SizeButtons { get; } = new();

    private AvatarRecord? _record;

    public ExportFormat Format { get; private set; } = ExportFormat.Png;
    public int Size { get; private set; } = ResourcePaths.AvatarWidth;
    public string? LastPath { get; private set; }

    public void Init(AvatarRecord record)
    {
        _record = record;
        LastPath = null;
        ResultText?.SetTerm("export_popup_hint");
        Refresh();
    }

    public void ChooseFormat(ExportFormat format)
    {
        Format = format;
        Refresh();
    }

    public void ChooseSize(int size)
    {
        Size = size;
        Refresh();
    }

    public void ExportClick()
    {
        if (_record == null) return;
        // The gallery writer catches write errors and says why; anything else thrown here is a fault, not a full disk.
        string? path = AvatarExport.ToGallery(_record, Format, Size, out string? problem);
        LastPath = path;
        var parameters = new Dictionary<string, object> { ["path"] = path ?? GalleryFolder.Path, ["reason"] = problem ?? "" };
        ResultText?.SetTerm(path != null ? "export_popup_done" : "export_popup_failed", parameters);
    }

    public void CloseClick() => Close();

    private void Refresh()
    {
        foreach ((ExportFormat format, Image image) in FormatButtons) image.Picture = Resources.LoadPicture(Pill(format == Format));
        foreach ((int size, Image image) in SizeButtons) image.Picture = Resources.LoadPicture(Pill(size == Size));
    }

    private static string Pill(bool chosen) => chosen ? UiKit.PrimaryButtonPicture : UiKit.SecondaryButtonPicture;
}
