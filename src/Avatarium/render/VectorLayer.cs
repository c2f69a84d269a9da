using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Render;

/// <summary>One drawn picture of an avatar view as the off-screen renderer places it: the picture's resource path, its
/// pixel size, the map from its texels to output pixels (y down), its tint and its opacity.</summary>
public readonly record struct VectorLayer(string ResourcePath, string? PictureFile, int Width, int Height, Matrix3x2 TexelToPixel, Rgba Tint, float Alpha);
