namespace Avatarium.Core;

public enum AvatarSex { BOY = 0, GIRL = 1 }
