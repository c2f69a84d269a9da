namespace Avatarium.Core;

/// <summary>The four app-wide events that tie the screens together.</summary>
public static class EventManager
{
    public static event Action? CoinChanged;
    public static event Action? HistoryMakeDataChanged;
    public static event Action? HistoryMakeCompleted;
    public static event Action? HistoryMakeSelChanged;

    /// <summary>Which event <see cref="ExeEvent"/> raises.</summary>
    public enum AppEvent { CoinChanged, HistoryMakeDataChanged, HistoryMakeCompleted, HistoryMakeSelChanged }

    /// <summary>Invokes the event synchronously, in subscription order; does nothing without subscribers.</summary>
    public static void ExeEvent(AppEvent appEvent)
    {
        Action? handlers = appEvent switch
        {
            AppEvent.CoinChanged => CoinChanged,
            AppEvent.HistoryMakeDataChanged => HistoryMakeDataChanged,
            AppEvent.HistoryMakeCompleted => HistoryMakeCompleted,
            _ => HistoryMakeSelChanged,
        };
        handlers?.Invoke();
    }

    /// <summary>Drops every subscriber; a fresh run (or test) starts with none.</summary>
    public static void ClearAll()
    {
        CoinChanged = null;
        HistoryMakeDataChanged = null;
        HistoryMakeCompleted = null;
        HistoryMakeSelChanged = null;
    }
}
