using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>
/// Picks the saved avatar that goes into an egg: every saved avatar three to a row, newest first; avatars already in
/// an egg or a dragon carry a badge and cannot be picked. Submitting starts the egg's countdown.
/// </summary>
[NodeName("SGame_AvatarSelPopup")]
public sealed class GardenAvatarPickerPopup(GardenRoom garden) : PopupBase
{
    public const int CellsPerRow = 3;
    public const string RowTemplate = "CellMore";
    public const float RowHeight = 226f;

    /// <summary>What Submit says when every saved avatar is already in an egg or a dragon.</summary>
    public const string NoFreeAvatarTerm = "SGame_TipsPopup_Tips_NoFreeAvatar";

    public TemplateListView? ListView { get; set; }
    public Func<Node>? RowTemplateNode { get; set; }
    public int ChoiceCount { get; set; }
    public List<GardenAvatarPickerList.GardenPickerChoice> Choices { get; set; } = [];
    public bool IsListBuilt { get; set; }
    public GardenEgg? Egg { get; set; }
    public int SelectedIndex { get; set; } = -1;

    public void Init(GardenEgg egg)
    {
        Egg = egg;
        SelectedIndex = -1;
        Choices.Clear();
        HashSet<string> inUse = garden.AvatarIdsInGarden();
        List<AvatarRecord> saved = garden.Services.SavedAvatarsNewestFirst();
        foreach (AvatarRecord avatar in saved)
            Choices.Add(new GardenAvatarPickerList.GardenPickerChoice(avatar, avatar.Info.Id != null && inUse.Contains(avatar.Info.Id)));
        ChoiceCount = saved.Count;
        if (ListView == null) return;
        if (!ListView.HasTemplate(RowTemplate))
            ListView.AddTemplate(RowTemplate, RowTemplateNode ?? GardenAvatarPickerPopupLayout.BuildRow, RowHeight);
        int rows = GridRows.RowCount(ChoiceCount, CellsPerRow);
        ListView.SetCount(rows, _ => RowTemplate, OnGetItemByIndex, resetPosition: true);
        if (IsListBuilt) ListView.JumpTo(0);
        IsListBuilt = true;
    }

    /// <summary>Row r shows items 3r, 3r+1, 3r+2; a cell past the last item is hidden.</summary>
    public void OnGetItemByIndex(int rowIndex, Node row)
    {
        var more = row.GetComponent<GardenAvatarPickerList.GardenPickerRow>()!;
        if (!more.IsBuilt)
        {
            foreach (GardenAvatarPickerList.GardenPickerCell one in more.Cells) one.Init(this);
            more.IsBuilt = true;
        }
        GridRows.FillRow(more.Cells, rowIndex, CellsPerRow, ChoiceCount, (cell, item) => cell.Show(Choices[item], item));
    }

    public void Select(int index)
    {
        AvatarPickCellData.SelectOnly(Choices, index);
        SelectedIndex = index;
        ListView?.Refresh();
    }

    public void SubmitClick()
    {
        if (SelectedIndex < 0 || SelectedIndex >= Choices.Count)
        {
            // "Choose one first" would send a person looking for a choice that is not there when every avatar is taken.
            bool noneFree = Choices.All(c => c.IsInGarden);
            PopupPool.OpenPopup<GardenMessagePopup>(true).Init(noneFree ? NoFreeAvatarTerm : "SGame_TipsPopup_Tips_MustSelOne", null, null);
            return;
        }
        garden.Trace(GardenAnalyticsPages.EggPage, "Egg_WaitSel_DragonSelSubmit_Ck");
        GardenHatchTime timer = garden.HatchTime;
        long end = TimeUtil.NowUnixTime(1) + GardenHatchTime.HatchSeconds(timer.NextHatchOrdinal());
        string avatarId = Choices[SelectedIndex].Record.Info.Id ?? "";
        // A refused write (the store's tip says why) leaves the picker open for a retry. A ready egg comes here only
        // when its avatar was lost.
        bool stored = Egg is not { IsAlive: true } egg || egg.Record?.State switch
        {
            GardenEggState.WaitingForAvatar => egg.ChangeState(GardenEggState.Hatching, avatarId, end),
            GardenEggState.ReadyToHatch => egg.ReplaceLostAvatar(avatarId),
            _ => true,
        };
        if (stored) Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        Egg = null;
        base.OnDespawned();
    }
}
