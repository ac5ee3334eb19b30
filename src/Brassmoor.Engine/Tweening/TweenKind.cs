/*
 * Selects which property Tweens reads at a tween's start and writes afterwards.
 */
namespace Brassmoor.Engine;

internal enum TweenKind { Move, LocalMove, LocalMoveX, LocalMoveY, Scale, PunchScale, ShakeScale, Fill, Volume, Alpha }
