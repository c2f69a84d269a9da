namespace Avatarium.Services;

/// <summary>One ad-unit id per ad kind, as the settings file gives them.</summary>
public sealed class AdUnitIds
{
    public string KaiP { get; set; } = "";
    public string HenF { get; set; } = "";
    public string ChaY { get; set; } = "";
    public string JiL { get; set; } = "";
    public string ChaYJiL { get; set; } = "";
    public string YuanS { get; set; } = "";
}
