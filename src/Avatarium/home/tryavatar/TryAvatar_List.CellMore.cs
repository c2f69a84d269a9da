namespace Avatarium.Home;

public static partial class TryAvatar_List
{
    /// <summary>One "CellMore" row with its two avatar cells.</summary>
    public sealed class CellMore : Behaviour
    {
        public List<CellOne> mItemList = [];
        public bool isInited;

        /// <summary>Runs once per row view: each cell installs its tap and sizes its avatar view.</summary>
        public void Init()
        {
            if (isInited) return;
            foreach (CellOne one in mItemList) one.Init();
            isInited = true;
        }
    }
}
