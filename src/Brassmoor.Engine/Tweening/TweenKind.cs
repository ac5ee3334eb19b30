namespace Brassmoor.Engine;

internal enum TweenKind { Move, LocalMoveX, LocalMoveY, Scale, PunchScale, ShakeScale, Fill, Volume, Alpha }
