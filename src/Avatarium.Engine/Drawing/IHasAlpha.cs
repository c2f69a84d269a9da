namespace Avatarium.Engine;

/// <summary>Anything that can fade: images, texts, groups.</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }

    /// <summary>The owner a fade tween is tied to (ends when it is destroyed).</summary>
    object AlphaOwner { get; }
}
