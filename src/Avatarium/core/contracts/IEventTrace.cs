namespace Avatarium.Core;

/// <summary>The analytics event log as the screens write to it; the services room provides it, wired by the app.</summary>
public interface IEventTrace
{
    /// <summary>Records one event: its id (the page), a key and a value, such as ("history_page", "btns_ck", "share").</summary>
    void Trace(string eventId, string key, string value);
}
