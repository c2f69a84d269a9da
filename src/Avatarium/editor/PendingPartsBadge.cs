namespace Avatarium.Editor;

/// <summary>The badge on the save button that counts the pending paid parts; hidden when there are none.</summary>
public sealed class PendingPartsBadge : Behaviour
{
    public static PendingPartsBadge? instance;

    public Node? badge;
    public Text? numText;

    public int ShownCount { get; private set; }

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void Init() => UpdateData();

    public void UpdateData()
    {
        ShownCount = EditState.instance.curMakeCardDic.Count;
        badge?.SetActive(ShownCount > 0);
        if (numText != null) numText.Value = ShownCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
