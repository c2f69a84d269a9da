using Avatarium.Engine;

namespace Avatarium.Home;

public static partial class TryAvatarList
{
    /// <summary>One "OfferRow" row with its two avatar cells.</summary>
    public sealed class OfferRow : Behaviour
    {
        public List<OfferCell> Cells { get; set; } = [];
        public bool IsReady { get; set; }

        /// <summary>Runs once per row view: each cell installs its tap and sizes its avatar view.</summary>
        public void Init()
        {
            if (IsReady) return;
            foreach (OfferCell one in Cells) one.Init();
            IsReady = true;
        }
    }
}
