using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// A short effect made of an optional particle burst and layers of pulses, whose copy goes back to
/// its pool by itself after <see cref="Seconds"/>.
/// </summary>
public sealed record OneShotEffect(string Name, PoolEnums.PoolId PoolId, float Seconds, ParticleBurst? Burst, IReadOnlyList<PulseLayer> Pulses)
{
    /// <summary>The template of a copy of the effect.</summary>
    public Template ToTemplate() => new(Name, Build);

    private GameObject Build(Node? parent)
    {
        var go = new GameObject(Name, parent);
        Burst?.AddTo(go);
        for (int i = 0; i < Pulses.Count; i++) Pulses[i].AddTo(go);
        var back = go.AddComponent<PoolComponent>();
        back.poolID = PoolId;
        back.duration = Seconds;
        return go;
    }
}
