namespace Avatarium.Services;

/// <summary>Ad kinds, also the slot names of the ad-unit id table.</summary>
public enum AdKind { KaiP = 0, HenF = 1, ChaY = 2, JiL = 3, ChaYjiL = 4, YuanS = 5 }
