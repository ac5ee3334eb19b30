using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>One sprite of an effect that grows from one scale to another, turns and fades (<see cref="FxPulse"/>).</summary>
public sealed record PulseLayer(string Name, string SpriteKey, float Lifetime, float StartScale, float EndScale, float SpinSpeed, Colour Tint, int SortingOrder)
{
    /// <summary>Adds the layer as a child of the object.</summary>
    public FxPulse AddTo(GameObject parent)
    {
        var go = new GameObject(Name, parent.Node);
        var pulse = go.AddComponent<FxPulse>();
        pulse.sprite_renderer = AssetCatalogue.AddSprite(go, SpriteKey, SortingOrder);
        pulse.Lifetime = Lifetime;
        pulse.StartScale = StartScale;
        pulse.EndScale = EndScale;
        pulse.SpinSpeed = SpinSpeed;
        pulse.Tint = Tint;
        return pulse;
    }
}
