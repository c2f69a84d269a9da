namespace Avatarium.Garden;

/// <summary>Resource paths of the scene's pictures.</summary>
public static class GardenWorldArt
{
    public const string Dir = "SGame/World/";
    public const string DragonBack = Dir + "Dragon_back";
    public const string DragonFront = Dir + "Dragon_front";
    public const string DragonBelly = Dir + "Dragon_belly";
    public const string DragonFaint = Dir + "Dragon_faint";
    public const string Shadow = Dir + "Shadow";
    public const string BloodBg = Dir + "Blood_bg";
    public const string BloodFill = Dir + "Blood_fill";
    public const string BloodFillHungry = Dir + "Blood_fill_hungry";
    public const string MeatTips = Dir + "Meat_tips";
    public const string RecoverRing = Dir + "Recover_ring";
    public const string RecoverPlus = Dir + "Recover_plus";
    public const string Egg = Dir + "Egg";
    public const string EggReady = Dir + "Egg_ready";
    public const string EggBadgeSel = Dir + "Egg_badge_sel";
    public const string EggTimerPill = Dir + "Egg_timer_pill";
    public const string EggBadgeGet = Dir + "Egg_badge_get";
    public const string LabelPill = Dir + "Label_pill";
    public const string Meat = Dir + "Meat";
    public const string Coin = Dir + "Coin";
    public const string Energy = Dir + "Energy";
    public const string Chest = Dir + "Chest";

    /// <summary>The three monster kinds; each has a "_hurt" picture beside it.</summary>
    public static readonly string[] Monsters = [Dir + "Monster_slime", Dir + "Monster_bat", Dir + "Monster_puff"];

    /// <summary>Background of a scene, 1 to sceneCount.</summary>
    public static string Scene(int sceneId) => Dir + "Scene_" + sceneId;

    /// <summary>One layer of a scene as the garden draws it: "fill" (the sky, stretched), "far" (above the horizon, kept
    /// in proportion), "land" (the ground bands, stretched sideways) and "near" (on the ground, kept and repeated).
    /// The whole picture, <see cref="Scene"/>, stays for the scene thumbnails.</summary>
    public static string SceneLayer(int sceneId, string layer) => Scene(sceneId) + "_" + layer;

    /// <summary>Tap effect picture of a kind (1 monster, 2 dragon, 3 ground).</summary>
    public static string Tap(int kind) => Dir + "Tap_" + kind;
}
