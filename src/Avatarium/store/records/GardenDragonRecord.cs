namespace Avatarium.Store;

/// <summary>One dragon on a scene; matched by "sceneAvatarId".</summary>
public sealed class GardenDragonRecord
{
    /// <summary>Identity: a time-based id made at creation.</summary>
    public string? sceneAvatarId;

    /// <summary>Scene it lives on, 1 to sceneCount.</summary>
    public int sceneId;

    /// <summary>Id of the saved avatar it shows.</summary>
    public string? avatarId;

    /// <summary>The saved avatar itself, re-attached on every read for a scene and written with the record.</summary>
    public AvatarRecord? avatarObj;

    /// <summary>Current blood, 0 to dragonBlood.</summary>
    public float blood;

    /// <summary>1 dead, 0 alive.</summary>
    public int isDie;

    /// <summary>Local creation time "yyyy-MM-dd HH:mm:ss" (text order is time order).</summary>
    public string? createTime;
}
