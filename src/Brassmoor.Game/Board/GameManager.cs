using Brassmoor.Game.Data.Config;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine;
using Brassmoor.Engine.Storage;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Sound;
using Brassmoor.Game.Shell.Effects;

namespace Brassmoor.Game.Board;

/// <summary>
/// The board's manager, a thin layer over plain classes: the cells and free cells
/// (<see cref="BoardGrid"/>), the player's hand (<see cref="BoardDrag"/>), the short animations
/// (<see cref="BoardEffects"/>) and the bin (<see cref="DeleteArea"/>). It holds the scene's settings,
/// builds the board when first run, answers the bus, and offers the board's operations under their
/// usual names; the partial files beside this one group them.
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

    /// <summary>The delete area: its picture, its node, the animation played while a drag is on.</summary>
    public SpriteRenderer? transform_delete_house;
    public Node? transform_delete;
    public BinAnimation? animation_delete_house;

    public Camera? _MainCamera;

    private Action<object?>? HandleStateInteractGame;
    private Action<object?>? HandleRefreshUpgradeItems;
    private Action<object?>? HandleRefreshEquipmentData;

    // Until the board is built these stand empty, so a caller that comes early finds no cells rather than nothing.
    public BoardGrid Grid { get; private set; } = new(0, 0, 0f, 0f, 0f, Vec3.Zero);
    public BoardEffects Fx { get; } = new();
    public DeleteArea Bin { get; private set; } = new(null, null, null);
    public BoardDrag Drag { get; private set; } = null!;

    /// <summary>True once the board has been built and its saved items placed.</summary>
    public bool IsBuilt { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        Drag = new BoardDrag(this, Grid, Fx, Bin);
    }

    protected override void Start()
    {
        InitConfig();
        Grid = new BoardGrid(_MaxColumn, _MaxRow, _WidthOffset, _HeightOffset, _DistanceOffset, BoardCentre());
        if (_TransformNode != null) Grid.BuildCells(_TransformNode, _TransformStartPosition ?? Node);
        Bin = new DeleteArea(transform_delete, transform_delete_house, animation_delete_house);
        Drag = new BoardDrag(this, Grid, Fx, Bin);
        InitParameters();
        InstanceBase();
        UpdateFreeList();
        LoadBase();
        this.PlayAudioMusic(AudioEnums.MusicId.Background, IsLoop: true, IsReset: true);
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

    private Vec3 BoardCentre() => _TransformStartPosition?.Position ?? Node.Position;

    private void InitConfig() => _MainCamera = Camera.Main;

    private void InitParameters()
    {
        if (_MainCamera != null)
        {
            YPosition_Range_Camera = _MainCamera.OrthographicSize;
            XPosition_Range_Camera = _MainCamera.Aspect * _MainCamera.OrthographicSize;
            _CameraCentre = _MainCamera.Node.Position;
        }
        Is_game_over_loading = false;
    }

    /// <summary>Sizes the active area from the player's level and puts the active cells and their occupants in place.</summary>
    public void InstanceBase() => Grid.SizeActiveArea(_LevelData.GetMaxItemWithLevel(PlayerData.Level));

    // Every saved item of the active area comes back to its cell.
    private void LoadBase()
    {
        for (int x = 0; x < Grid.Column; x++)
        {
            for (int y = 0; Grid.IsActiveCell(x, y); y++)
            {
                int level = PlayerData.LoadLevelItemStatic(x, y);
                if (level == BoardGrid.EmptyLevel) continue;
                if (level is < 1 or > GameConfig.TotalItem)
                {
                    // Left empty and unwritten: the saved value stays for a later version to read, until an item lands there.
                    Log.Warn($"The saved cell ({x}, {y}) holds level {level}, which no item has; the cell starts empty.");
                    continue;
                }
                var data = _ItemNodeGroupData.GetDataItemWithLevel(level);
                if (data == null) continue;
                SetBaseItemGrid(data, x, y, null);
                SetUnFreeIndexGrid(x, y);
            }
        }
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
        for (int x = 0; x < Grid.Column; x++)
        {
            for (int y = 0; y < Grid.Row; y++)
            {
                var node = Grid.Occupants[x][y];
                if (BoardGrid.IsLive(node) && node!.GetLevel() == level) node.RefreshLevel();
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
}
