namespace Avatarium.Services;

/// <summary>A load or show error of the ad simulator, with its message.</summary>
public sealed class AdError(string message)
{
    public string Message() => message;
}
