using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Editor;

/// <summary>What the editor needs from the home room: the rating prompt, the coin shop and the coin label.</summary>
public interface IEditorServices
{
    /// <summary>Whether there is somewhere to rate the app; without it the rating prompt is not offered.</summary>
    bool CanOfferRating { get; }

    /// <summary>Opens the rating prompt (after the 2nd, 4th and 7th save).</summary>
    void OfferRating();

    /// <summary>Opens the coin shop, for a purchase the balance does not cover.</summary>
    void OpenShop();

    /// <summary>A coin label showing the balance, centred at <paramref name="position"/> in its parent.</summary>
    Node BuildCoinLabel(Vector2 position);
}
