using Brassmoor.Engine;

namespace Brassmoor.Game.Foundation.Loading;

/// <summary>The first scene's bootstrap: when it first runs it opens <see cref="sceneID"/> through the loading screen.</summary>
public sealed class GameInstance : Component
{
    /// <summary>Set in the scene data: the scene to open.</summary>
    public SceneEnums.SceneID sceneID;

    protected override void Start() => this.ExecuteLoading(SceneEnums.GetSceneString(sceneID));
}
