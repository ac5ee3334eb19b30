namespace Brassmoor.Engine;

/// <summary>Fades and locks a whole user-interface subtree: alphas multiply down the tree, and either flag off turns it off for every element below.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>0..1; values outside are clamped.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>When false, buttons below do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below to what lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
