namespace Avatarium.SGame;

/// <summary>The energy egg: a full energy bar is traded for a new egg (or the meat offer when 3 eggs exist); the first one ends the guide.</summary>
public sealed class SGame_GetEggPopup : SGame_Popup
{
    public void SubmitClick()
    {
        if (IsClosing) return;
        SGameTrace.Event(SGameEventPages.SGame_Page, "GetEnergyEgg_Num");
        SGIndex_AvatarMotionCtl? director = SGIndex_AvatarMotionCtl.instance;
        SGame_EggVO? egg = director?.NewEggRecord();
        // Energy spent, egg given and guide ended in one write; a write that failed leaves the energy for a retry.
        if (!GardenWrites.TakeEnergyEgg(egg))
        {
            Close();
            return;
        }
        SGIndex_TopCtl.instance?.UpdateEnergy();
        if (egg != null) director?.ShowStoredEgg(egg);
        else if (director != null) SGIndex_AvatarMotionCtl.OfferEggLimitMeat();
        Close();
    }
}
