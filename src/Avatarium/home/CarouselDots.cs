/*
 * Shows a centred row of dots, one per picture; Bind creates them and subscribes Light to the
 * carousel, which then reports each new position.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>The carousel's page dots: the dot of the centred picture is lit.</summary>
public sealed class CarouselDots : Behaviour
{
    public const float Step = 30f;

    private readonly List<Image> _dots = [];
    private Picture? _off;
    private Picture? _on;

    public void Bind(BannerCarousel carousel, int count)
    {
        _off = Resources.LoadPicture(HomeArt.Dot);
        _on = Resources.LoadPicture(HomeArt.DotOn);
        for (int i = 0; i < count; i++)
        {
            // Offsets are centred on zero: three dots sit at -30, 0 and 30, four at -45, -15, 15
            // and 45.
            Node dot = Node.Add(UiKit.Picture("dot_" + (i + 1), HomeArt.Dot, new Vector2((i - (count - 1) / 2f) * Step, 0), new Vector2(18, 18), raycast: false));
            _dots.Add(dot.GetComponent<Image>()!);
        }
        carousel.PictureChanged += Light;
        // The event comes only with a layout, so the current position is lit by hand.
        Light(carousel.Position);
    }

    public void Light(int position)
    {
        // Positions count from 1, so position 1 lights index 0.
        for (int i = 0; i < _dots.Count; i++) _dots[i].Picture = i == position - 1 ? _on : _off;
    }
}
