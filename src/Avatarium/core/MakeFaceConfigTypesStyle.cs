namespace Avatarium.Core;

/// <summary>Label colours of the editor's type bar, six hex digits each.</summary>
public sealed class MakeFaceConfigTypesStyle
{
    public string defTextColor = "";
    public string selTextColor = "";
}
