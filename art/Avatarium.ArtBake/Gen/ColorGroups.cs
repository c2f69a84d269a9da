namespace Avatarium.ArtBake.Gen;

/// <summary>Colour groups of the catalog: tints that multiply into the light part pictures.</summary>
public static class ColorGroups
{
    /// <summary>How many of the hair colours (from the start) are natural shades; the rest are fantasy colours.</summary>
    private const int NaturalHair = 36;

    // Declared before All, which reads it while the class initialises.
    /// <summary>Silver and white shades: natural, but left out of the miss group so grey hair stays an occasional look.</summary>
    private static readonly string[] _lightGreys = ["9b9b9b", "b8b4ae", "d8d5d0", "ececec"];

    public static readonly (string id, string[] colors)[] All = WithNaturalHair(
    [
        ("skin", ["ffe6d5", "fcd7bd", "f5c7a0", "ecb58b", "dda277", "c98d62", "b57a50", "9e6641", "865436", "6f442c", "5b3624", "f2d0b8"]),
        // Natural shades from black through browns, reds and blondes to greys, then the few fantasy colours last:
        // a random avatar draws uniformly from the group, so the many natural shades keep fantasy hair a rare find.
        ("hair", ["1f1a19", "2f2624", "3a2a22", "3d4a70", "4a3226", "5a3a28", "6b4530", "7a4e33", "8a5a3b", "8c6a4f",
                  "94603c", "a8703f", "a6815c", "b8875a", "c98f4e", "c9a06a", "d8b77f", "e2b768", "e8cc8f", "f3d892",
                  "dccfb0", "efe0b0", "f5ecd0", "8e3b2a", "a4502e", "b5473a", "c0612f", "d9692f", "e0844a", "c77b55",
                  "6e6a68", "9b9b9b", "b8b4ae", "d8d5d0", "ececec", "7d5a4a",
                  "f49ac1", "b994e8", "6fa8f0", "5cc7b5", "92d46c", "ff7f6e"]),
        // Eyes are drawn without whites, so light tints keep the catch-light bright and the iris a mid tone.
        ("eyes", ["c9a27a", "e0b98a", "a9cdf2", "8fb6e6", "9fd8c8", "a8d89a", "c8c8d8", "c6b3e6", "e6c07a", "d9a0a0", "b08d6d", "9ec4c0"]),
        ("clothes", ["6fa8dc", "e8554e", "f7b733", "4cb782", "9b72cf", "f28fb4", "3d5a80", "ffffff", "3b3b44", "ff9f6b",
                     "7fcfe0", "c7e36f", "b0805a", "e7d6b5", "1f8a8a", "d94f8a", "8c9aa8", "ffd95a"]),
        ("accessories", ["e8554e", "f7b733", "3d3d4d", "6fa8dc", "4cb782", "9b72cf", "f28fb4", "ffffff", "ffd95a", "b0805a",
                         "1f8a8a", "ff9f6b", "c0c8d0", "7a4ab8"]),
        ("NoBlackColors", ["ffd6e0", "ffe8c2", "fff4b8", "d9f2c4", "c2ecd9", "c7e7fb", "d3dcff", "e6d6ff", "ffd9cc", "f8c8dc",
                           "b8e0d2", "a8d8ff", "ffc9a3", "fbe3a4", "cdebb0", "e0e7ee", "ffb8b8", "c6b8ff", "9fe0e6", "f4d9ff"]),
    ]);

    /// <summary>Adds "hairNatural", the natural hair shades a random hair draws from when its colour roll misses.</summary>
    private static (string id, string[] colors)[] WithNaturalHair((string id, string[] colors)[] groups) =>
        [.. groups, ("hairNatural", groups.First(g => g.id == "hair").colors[..NaturalHair].Except(_lightGreys).ToArray())];
}
