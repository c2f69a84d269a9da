using Avatarium.Core;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>The energy egg: a full energy bar is traded for a new egg (or the meat offer when 3 eggs exist); the first one ends the guide.</summary>
[NodeName("SGame_GetEggPopup")]
public sealed class GardenEnergyEggPopup(GardenRoom garden) : PopupBase
{
    public void SubmitClick()
    {
        if (IsClosing) return;
        garden.Trace(GardenAnalyticsPages.GardenPage, "GetEnergyEgg_Num");
        GardenDirector director = garden.Screen.Director;
        GardenEggRecord? egg = director.NewEggRecord();
        // Energy spent, egg given and guide ended in one write; a write that failed leaves the energy for a retry.
        if (!garden.Writes.TakeEnergyEgg(egg))
        {
            Close();
            return;
        }
        garden.Screen.TopBar.UpdateEnergy();
        if (egg != null) director.ShowStoredEgg(egg);
        else director.OfferMeatForFullEggs();
        Close();
    }
}
