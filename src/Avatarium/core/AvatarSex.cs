/*
 * Picks the default-avatar list: Boy reads "boy", anything else "girl".
 */
namespace Avatarium.Core;

public enum AvatarSex { Boy = 0, Girl = 1 }
