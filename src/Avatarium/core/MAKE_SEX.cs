/*
 * Gives the boy-or-girl choice fixed numbers.
 */
namespace Avatarium.Core;

/// <summary>
/// A default value is BOY, being 0.
/// </summary>
public enum MAKE_SEX { BOY = 0, GIRL = 1 }
