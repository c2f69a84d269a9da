using Avatarium.Engine;

namespace Avatarium.Core;

/// <summary>The four app-wide events that tie the screens together.</summary>
public static class AppEvents
{
    public static event Action? CoinChanged;
    public static event Action? SavedAvatarsChanged;
    public static event Action? AvatarSaved;
    public static event Action? SavedAvatarSelectionChanged;

    /// <summary>Which event <see cref="Raise"/> raises.</summary>
    public enum Kind { CoinChanged, SavedAvatarsChanged, AvatarSaved, SavedAvatarSelectionChanged }

    /// <summary>
    /// Invokes the event synchronously, in subscription order; does nothing without subscribers.
    /// A handler whose screen has been destroyed is dropped instead of called, so no handler runs on a dead screen.
    /// </summary>
    public static void Raise(Kind appEvent)
    {
        Action? handlers = Get(appEvent);
        if (handlers == null) return;
        foreach (Delegate d in handlers.GetInvocationList())
        {
            if (d.Target is Behaviour { IsAlive: false })
            {
                Remove(appEvent, (Action)d);
                continue;
            }
            ((Action)d)();
        }
    }

    /// <summary>Subscribes a screen's handler and unsubscribes it when the screen is destroyed.</summary>
    public static void Subscribe(Behaviour owner, Kind appEvent, Action handler)
    {
        Add(appEvent, handler);
        World.ObjectDestroyed += OnDestroyed;

        void OnDestroyed(object destroyed)
        {
            if (!ReferenceEquals(destroyed, owner) && !ReferenceEquals(destroyed, owner.Node)) return;
            Remove(appEvent, handler);
            World.ObjectDestroyed -= OnDestroyed;
        }
    }

    public static void Add(Kind appEvent, Action handler)
    {
        switch (appEvent)
        {
            case Kind.CoinChanged: CoinChanged += handler; break;
            case Kind.SavedAvatarsChanged: SavedAvatarsChanged += handler; break;
            case Kind.AvatarSaved: AvatarSaved += handler; break;
            default: SavedAvatarSelectionChanged += handler; break;
        }
    }

    public static void Remove(Kind appEvent, Action handler)
    {
        switch (appEvent)
        {
            case Kind.CoinChanged: CoinChanged -= handler; break;
            case Kind.SavedAvatarsChanged: SavedAvatarsChanged -= handler; break;
            case Kind.AvatarSaved: AvatarSaved -= handler; break;
            default: SavedAvatarSelectionChanged -= handler; break;
        }
    }

    /// <summary>Drops every subscriber; a fresh run (or test) starts with none.</summary>
    public static void ClearAll()
    {
        CoinChanged = null;
        SavedAvatarsChanged = null;
        AvatarSaved = null;
        SavedAvatarSelectionChanged = null;
    }

    private static Action? Get(Kind appEvent) => appEvent switch
    {
        Kind.CoinChanged => CoinChanged,
        Kind.SavedAvatarsChanged => SavedAvatarsChanged,
        Kind.AvatarSaved => AvatarSaved,
        _ => SavedAvatarSelectionChanged,
    };
}
