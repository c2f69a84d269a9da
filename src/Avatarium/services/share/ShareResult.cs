namespace Avatarium.Services;

/// <summary>How a share request ended, as the share facility reports it.</summary>
public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}
