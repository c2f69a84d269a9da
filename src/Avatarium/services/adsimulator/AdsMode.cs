namespace Avatarium.Services;

/// <summary>How the local ad simulator behaves: "--ads normal|instant|fail|slow".</summary>
public enum AdsMode { Normal, Instant, Fail, Slow }
