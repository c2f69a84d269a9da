namespace Avatarium.Home;

public static partial class TryAvatarList
{
    /// <summary>One "OfferRow" row with its two avatar cells.</summary>
    public sealed class OfferRow : Behaviour
    {
        public List<OfferCell> mItemList = [];
        public bool isInited;

        /// <summary>Runs once per row view: each cell installs its tap and sizes its avatar view.</summary>
        public void Init()
        {
            if (isInited) return;
            foreach (OfferCell one in mItemList) one.Init();
            isInited = true;
        }
    }
}
