namespace Brassmoor.Engine;

public static class Easing
{
    // The usual overshoot of the back easings (about 10 %).
    private const float Overshoot = 1.70158f;

    /// <summary>The eased value of progress <paramref name="t"/> (clamped to 0..1); every easing gives exactly 0 at 0 and 1 at 1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : -1f + (4f - 2f * t) * t;
            case Ease.OutCubic:
                {
                    float u = t - 1f;
                    return u * u * u + 1f;
                }
            case Ease.InBack: return t * t * ((Overshoot + 1f) * t - Overshoot);
            case Ease.OutBack:
                {
                    float u = t - 1f;
                    return u * u * ((Overshoot + 1f) * u + Overshoot) + 1f;
                }
            default: return t;
        }
    }
}
