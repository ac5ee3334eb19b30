using Brassmoor.Engine;

namespace Brassmoor.Game.Defence.Rounds;

/// <summary>A 2D trigger area that tells its subscribers, in subscription order, when a collider enters or leaves it.</summary>
public sealed class TriggerCollider : Component, ITriggerListener
{
    private readonly List<Action<Collider2D>> _Enter = new();
    private readonly List<Action<Collider2D>> _Exit = new();

    public void SubscribeEnter(Action<Collider2D> callback) => _Enter.Add(callback);

    public void UnsubscribeEnter(Action<Collider2D> callback) => _Enter.Remove(callback);

    public void SubscribeExit(Action<Collider2D> callback) => _Exit.Add(callback);

    public void UnsubscribeExit(Action<Collider2D> callback) => _Exit.Remove(callback);

    public void OnTriggerEnter2D(Collider2D other)
    {
        for (int i = 0; i < _Enter.Count; i++) _Enter[i](other);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        for (int i = 0; i < _Exit.Count; i++) _Exit[i](other);
    }
}
