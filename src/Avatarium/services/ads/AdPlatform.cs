namespace Avatarium.Services;

/// <summary>Which id table an ad request uses.</summary>
public enum AdPlatform { Editor, Android, IOS, Desktop, Other }
