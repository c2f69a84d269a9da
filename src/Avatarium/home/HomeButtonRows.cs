using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>The design space's two button rows on the home page: the space row (maker, room) and the room row (return).</summary>
public sealed class HomeButtonRows : Behaviour
{
    public const int SpaceRow = 1;
    public const int RoomRow = 2;

    public Node? SpaceButtons { get; set; }
    public Node? RoomButtons { get; set; }
    public Node? RoomButton { get; set; }
    public Node? RandomButton { get; set; }

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    /// <summary>Shows the design space's page and switches it to the room (<see cref="RoomRow"/>) or the sky
    /// (<see cref="SpaceRow"/>); set by the home scene's builder once both pages exist.</summary>
    public Action<int> SwitchDesignSpaceView { get; set; } = null!;

    protected override void Start() => OnEnable();

    protected override void OnEnable() => ShowRow(SpaceRow);

    /// <summary>A new avatar in the editor; the free allowance of the saved-avatars add cell does not apply here.</summary>
    public void MakerClick() =>
        Dependencies.Screens.OpenEditorOnNewAvatar(Dependencies.Data.CatalogLoader.DefaultAvatar(1, AvatarSex.Boy));

    /// <summary>The random avatar screen; it sets itself up (placeholder, stars, roll allowance) each time it opens.</summary>
    public static void RandomClick() => PopupPool.OpenPopup<RandomAvatarPopup>(false);

    /// <summary>
    /// Takes the user to the room on the design space's page, which has its own way back; the home page keeps its
    /// own actions, so coming back to it never finds a lone return button.
    /// </summary>
    public void RoomClick() => SwitchDesignSpaceView(RoomRow);

    public void ReturnClick()
    {
        ShowRow(SpaceRow);
        SwitchDesignSpaceView(SpaceRow);
    }

    /// <summary>Shows the space row for 1 and the room row for any other value.</summary>
    public void ShowRow(int type)
    {
        SpaceButtons?.SetActive(false);
        RoomButtons?.SetActive(false);
        (type == SpaceRow ? SpaceButtons : RoomButtons)?.SetActive(true);
    }

    public static void AddFloor() { }

    public static void DecorationClick() { }
}
