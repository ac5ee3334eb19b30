using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>One effect pool the board scene fills: which pool, from what, how many copies up front,
/// and whether more may be made when all are out.</summary>
public sealed record BoardEffectPool(PoolEnums.PoolId PoolId, Template Template, int Quantity, bool IsExpand);
