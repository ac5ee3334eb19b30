using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Foundation.Events;

/// <summary>
/// The workings both buses share: events named by an id of <typeparamref name="TId"/>, each id turned
/// into its string key, callbacks kept per key as one multicast delegate, which is immutable, so a
/// post calls the list as it was when the post began.
/// </summary>
public abstract class EventDispatcher<TSelf, TId> : Singleton<TSelf>
    where TSelf : EventDispatcher<TSelf, TId>
    where TId : struct, Enum
{
    /// <summary>Callbacks by key, in registration order; a key whose callbacks were all removed holds null until the next post drops it.</summary>
    public readonly Dictionary<string, Action<object?>?> _PoolEvent = new(StringComparer.Ordinal);

    /// <summary>The callbacks found by the last lookup.</summary>
    protected Action<object?>? paramOut;

    /// <summary>The string key of an event id.</summary>
    protected abstract string KeyOf(TId id);

    public TSelf RegisterEvent(TId id, Action<object?> callback)
    {
        RegisterKey(KeyOf(id), callback);
        return (TSelf)this;
    }

    public TSelf RemoveEvent(TId id, Action<object?> callback)
    {
        RemoveKey(KeyOf(id), callback);
        return (TSelf)this;
    }

    public TSelf PostEvent(TId id, object? param)
    {
        PostKey(KeyOf(id), param);
        return (TSelf)this;
    }

    /// <summary>Appends the callback; the same callback registered twice runs twice.</summary>
    protected void RegisterKey(string key, Action<object?> callback)
    {
        _PoolEvent.TryGetValue(key, out paramOut);
        paramOut += callback;
        _PoolEvent[key] = paramOut;
    }

    /// <summary>Takes out the last registration of the callback; the key stays even when nothing is left.</summary>
    protected void RemoveKey(string key, Action<object?> callback)
    {
        if (!_PoolEvent.TryGetValue(key, out paramOut)) return;
        paramOut -= callback;
        _PoolEvent[key] = paramOut;
    }

    /// <summary>
    /// Calls the key's callbacks at once, in registration order. Registrations and removals made by a
    /// callback count from the next post; an error in a callback reaches the poster and stops the post.
    /// </summary>
    protected void PostKey(string key, object? param)
    {
        if (!_PoolEvent.TryGetValue(key, out paramOut)) return;
        if (paramOut == null)
        {
            _PoolEvent.Remove(key);
            return;
        }
        paramOut(param);
    }
}
