using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>Fires as soon as the pointer goes down on it.</summary>
public sealed class PointerDownButton : Behaviour, IPointerDownHandler
{
    private readonly List<Action> _onClick = new();

    public void AddListener(Action action) => _onClick.Add(action);

    public void OnPointerDown(PointerEvent e)
    {
        foreach (Action a in _onClick.ToArray()) a();
    }
}
