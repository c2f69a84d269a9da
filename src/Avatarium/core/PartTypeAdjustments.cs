namespace Avatarium.Core;

/// <summary>Which adjustments the editor offers for a type; <see cref="isColor"/> also gates colour groups and random colours.</summary>
public sealed class PartTypeAdjustments
{
    public bool isScale;
    public bool isUpdown;
    public bool isInout;
    public bool isColor;
}
