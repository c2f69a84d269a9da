namespace Avatarium.Core;

/// <summary>Identity of a saved avatar; fields in stored order.</summary>
public sealed class AvatarRecordInfo
{
    /// <summary>Time-based id (TimeUtil.GetCurTime(3)); compared as text only; null until assigned.</summary>
    public string? id;

    /// <summary>"yyyy-MM-dd HH:mm:ss", set when the record is added or replaced; null until assigned.</summary>
    public string? createTime;

    /// <summary>Always written false; read by nothing.</summary>
    public bool isLookedAd;
}
