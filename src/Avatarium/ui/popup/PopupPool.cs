using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.UI;

/// <summary>Opens and closes popups by their controller class, through the layout pool.</summary>
public static class PopupPool
{
    public const string MaskLayoutName = "AlphaBgItem";

    public static Node? TransitionMask;

    /// <summary>Spawns the layout named after T (see <see cref="NodeNames"/>), opens it and returns its controller for the caller's Init.</summary>
    public static T OpenPopup<T>(bool isShowBg) where T : PopupBase
    {
        Node node = Spawn(NodeNames.Of<T>());
        T controller = node.GetComponent<T>()
            ?? throw new InvalidOperationException($"Layout \"{NodeNames.Of<T>()}\" has no {typeof(T).Name} controller.");
        controller.OpenPopup(isShowBg);
        return controller;
    }

    /// <summary>Closes the first live Instance of T; does nothing when none is open.</summary>
    public static void ClosePopup<T>(bool isUseAnimat) where T : PopupBase
    {
        Node? node = Pool.FindSpawned(NodeNames.Of<T>());
        T? controller = node?.GetComponent<T>();
        if (controller == null) return;
        if (isUseAnimat) controller.Close();
        else controller.CloseWithoutAnimation();
    }

    public static Node Spawn(string prefabName) => Pool.Spawn(prefabName);

    public static void Despawn(Node instance) => Pool.Despawn(instance);

    public static bool IsSpawned(Node instance) => Pool.IsSpawned(instance);

    /// <summary>Whether a live, active Instance "name(Clone)001" exists.</summary>
    public static bool IsSpawned(string prefabName) => Pool.IsSpawned(prefabName);

    /// <summary>Covers the screen with a transparent blocker during a transition.</summary>
    public static void AddMask()
    {
        if (TransitionMask != null && Pool.IsSpawned(TransitionMask)) return;
        Node mask = Spawn(MaskLayoutName);
        Node? canvas = World.Find("Canvas");
        if (canvas != null) mask.SetParent(canvas);
        mask.LocalPosition = Vector2.Zero;
        TransitionMask = mask;
    }

    public static void RemoveMask()
    {
        if (TransitionMask != null && Pool.IsSpawned(TransitionMask)) Despawn(TransitionMask);
        TransitionMask = null;
    }
}
