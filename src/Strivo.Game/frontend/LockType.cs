/*
 * Numbers the lock kinds explicitly, so an unset value reads as coins.
 */
namespace Strivo.Game.Frontend;

public enum LockType { coins = 0, free = 1, achievments = 2, levels = 3 }
