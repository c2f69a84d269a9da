namespace Avatarium.SGame;

/// <summary>The energy egg: a full energy bar is traded for a new egg (or the meat offer when 3 eggs exist); the first one ends the guide.</summary>
public sealed class SGame_GetEggPopup : SGame_Popup
{
    public void SubmitClick()
    {
        if (IsClosing) return;
        SGameTrace.Event(SGameEventPages.SGame_Page, "GetEnergyEgg_Num");
        SGame_ValuesVariableDM store = SGame_ValuesVariableDM.instance;
        store.energyLV.SetVal(0);
        SGame_LocalValue_DicOne_SysGuide guideLV = store.sysGuideDicOneLV;
        if (!guideLV.GetLocalVal().isGuided)
        {
            guideLV.GetLocalVal().isGuided = true;
            guideLV.Save();
        }
        SGIndex_TopCtl.instance?.UpdateEnergy();
        SGIndex_AvatarMotionCtl.instance?.DropItem(SGIndex_DropItemEnum.Egg);
        Close();
    }
}
