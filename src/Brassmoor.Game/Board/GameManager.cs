using Brassmoor.Engine;
using Brassmoor.Engine.Storage;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Board;

/// <summary>
/// The board's manager: the cells and their occupants, the free cells, the player's hand on the
/// board (press, drag, drop), the gift boxes and the crediting of what items earn. The concerns live
/// in the partial files beside this one.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>The template of one cell (it carries a <see cref="NodeGridComponent"/>).</summary>
    public Template? _TransformNode;

    /// <summary>Parent of all cells; its position is the centre of the board.</summary>
    public Node? _TransformStartPosition;

    public int _MaxColumn;
    public int _MaxRow;

    /// <summary>Width and height of one cell in world units.</summary>
    public float _WidthOffset;
    public float _HeightOffset;

    /// <summary>The gap between neighbouring cells.</summary>
    public float _DistanceOffset;

    public ItemNodeGroupData _ItemNodeGroupData = new();
    public LevelData _LevelData = new();

    /// <summary>Which item a reward box holds, keyed by the highest item level reached.</summary>
    public RandomReward? _RandomReward;

    /// <summary>Which item a timed gift box holds, keyed by the highest item level reached.</summary>
    public RandomReward? _RandomTouchBox;

    /// <summary>Equipment percentages for the damage and critical fractions.</summary>
    public GameData? _GameData;

    private Action<object?>? HandleStateInteractGame;
    private Action<object?>? HandleRefreshUpgradeItems;
    private Action<object?>? HandleRefreshEquipmentData;

    /// <summary>True once the board has been built and its saved items placed.</summary>
    public bool IsBuilt { get; private set; }

    protected override void Start()
    {
        InitConfig();
        InitNodes();
        InitGrids();
        InitParameters();
        InstanceBase();
        InitFreeList();
        LoadBase();
        RegisterAction();
        if (!this.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame))
            this.ExecuteTutorial(TutorialEnums.TutorialId.HowToPlayGame);
        IsBuilt = true;
        ApplicationManager.IsGameReady = true;
    }

    protected override void OnDestroy()
    {
        UnRegisterAction();
        if (Prefs.Store != null) PlayerData.SaveTotalTimeMultiRewardCoins();
        base.OnDestroy();
    }

    private void InitConfig()
    {
        _DefaultPosition = _TransformStartPosition?.Position ?? Node.Position;
        _MainCamera = Camera.Main;
        _IsReady = true;
        _IsTouchReady = true;
        _IsInteractGame = true;
        CacheCallbacks();
    }

    private void InitParameters()
    {
        MeasureDeleteHouse();
        if (_MainCamera != null)
        {
            YPosition_Range_Camera = _MainCamera.OrthographicSize;
            XPosition_Range_Camera = _MainCamera.Aspect * _MainCamera.OrthographicSize;
            _CameraCentre = _MainCamera.Node.Position;
        }
        Is_game_over_loading = false;
    }

    private void RegisterAction()
    {
        HandleStateInteractGame = OnStateInteractGame;
        HandleRefreshUpgradeItems = OnRefreshUpgradeItemsEvent;
        HandleRefreshEquipmentData = OnRefreshUpgradeEquipment;
        this.RegisterActionEvent(ActionEnums.ActionID.SetStateInteractGame, HandleStateInteractGame);
        this.RegisterActionEvent(ActionEnums.ActionID.RefreshUpgradeItems, HandleRefreshUpgradeItems);
        this.RegisterActionEvent(ActionEnums.ActionID.RefreshEquipmentData, HandleRefreshEquipmentData);
        OnRefreshUpgradeEquipment(null);
    }

    private void UnRegisterAction()
    {
        if (HandleStateInteractGame != null) this.RemoveActionEvent(ActionEnums.ActionID.SetStateInteractGame, HandleStateInteractGame);
        if (HandleRefreshUpgradeItems != null) this.RemoveActionEvent(ActionEnums.ActionID.RefreshUpgradeItems, HandleRefreshUpgradeItems);
        if (HandleRefreshEquipmentData != null) this.RemoveActionEvent(ActionEnums.ActionID.RefreshEquipmentData, HandleRefreshEquipmentData);
    }

    private void OnStateInteractGame(object? state)
    {
        if (state is bool isInteract) OnInteractGame(isInteract);
    }

    private void OnRefreshUpgradeItemsEvent(object? level)
    {
        if (level is int itemLevel) OnRefreshUpgradeItems(itemLevel);
    }

    /// <summary>Refreshes the upgrade count of every occupant of that level, boxes included.</summary>
    public void OnRefreshUpgradeItems(int level)
    {
        for (int x = 0; x < _Column; x++)
        {
            for (int y = 0; y < _Row; y++)
            {
                var node = _ItemNode[x][y];
                if (IsLive(node) && node!.GetLevel() == level) node.RefreshLevel();
            }
        }
    }

    /// <summary>Sets the three equipment fractions the guns read from the saved equipment levels.</summary>
    public void OnRefreshUpgradeEquipment(object? data)
    {
        if (_GameData == null) return;
        Contains.EquipmentPercentIncreaseDamage = _GameData.GetEquipmentPercents(EquipmentEnums.AbilityId.IncreaseDamage) / 100f;
        Contains.EquipmentPercentIncreaseCritAmount = _GameData.GetEquipmentPercents(EquipmentEnums.AbilityId.IncreaseCritAmount) / 100f;
        Contains.EquipmentPercentIncreaseCritRate = _GameData.GetEquipmentPercents(EquipmentEnums.AbilityId.IncreaseCritRate) / 100f;
    }

    private static bool IsLive(NodeComponent? node) => node != null && !node.GameObject.IsDestroyed;
}
