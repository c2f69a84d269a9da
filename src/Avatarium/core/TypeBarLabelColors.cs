namespace Avatarium.Core;

/// <summary>Label colours of the editor's type bar, six hex digits each.</summary>
public sealed class TypeBarLabelColors
{
    public string defTextColor = "";
    public string selTextColor = "";
}
