/*
 * Builds the list of enemy pools from the design records: one template for each virus, rock, trap
 * and boss, and one fallback. CreatePoolData lays the waypoint nodes at once, while the template
 * bodies run later, when a register needs a copy. In each, Root makes the tagged object with its
 * collider and picture, the kind adds its behaviour and clips, and Finish attaches the record,
 * path and hit-point text. Copies share the lane arrays and the static clips.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Scenes.Defence;

/// <summary>
/// The enemy templates. Each is tagged as an enemy, with a round body that meets the death line and
/// the bullets, a shadow, a picture that turns to face the way (and plays its kind's clip), and its hit
/// points on a plate above it. Each template walks its own lane of the road, so a wave does not march
/// in single file: viruses spread across the road, rocks and traps keep nearer the middle, bosses
/// take the crown of the road.
/// </summary>
public static class EnemyTemplates
{
    /// <summary>Waypoints are laid this far apart along a lane.</summary>
    public const float WaypointSpacing = 0.5f;

    /// <summary>Paths start where the road has come this far into the view.</summary>
    public const float PathFromX = -4.6f;

    /// <summary>
    /// Collider radii, set apart from the drawn sides, so resizing a picture leaves the hit area
    /// alone. They also decide when the death line is met: it is 0.3 tall, so a virus touches it
    /// with its centre 0.4 + 0.15 = 0.55 above the line's middle, a boss at 0.95.
    /// </summary>
    public const float VirusRadius = 0.4f;
    public const float RockRadius = 0.45f;
    public const float TrapRadius = 0.4f;
    public const float BossRadius = 0.8f;

    public const float HpTextSize = 0.3f;

    /// <summary>How far across the road each kind's lanes spread, either side of the middle.</summary>
    public const float VirusLanes = 0.34f;
    public const float RockLanes = 0.2f;
    public const float TrapLanes = 0.26f;

    private static readonly Colour HpColour = Colour.FromRgb(0xFFFFFF);

    /// <summary>
    /// Equal first and last keys let the loop restart without a jump. Width and height change in
    /// opposite directions, so the picture's area stays nearly constant.
    /// </summary>
    private static readonly AnimationClip VirusWalk = new AnimationClip("walk", 0.6f, loop: true)
        .ScaleBy((0f, Vec3.One), (0.15f, new Vec3(1.1f, 0.9f, 1f)), (0.45f, new Vec3(0.92f, 1.08f, 1f)), (0.6f, Vec3.One));

    /// <summary>
    /// VirusWalk has no tint keys, so the closing white here is what clears the pink after a hit.
    /// </summary>
    private static readonly AnimationClip VirusHit = new AnimationClip("hit", 0.22f)
        .ScaleBy((0f, new Vec3(1.25f, 1.25f, 1f)), (0.22f, Vec3.One))
        .Tint((0f, Colour.FromRgb(0xFFB0B0)), (0.22f, Colour.White));

    /// <summary>
    /// A whole turn per loop; a total that is not a multiple of 360 would snap at each restart.
    /// </summary>
    private static readonly AnimationClip RockRoll = new AnimationClip("roll", 1.6f, loop: true)
        .Rotate((0f, 0f), (1.6f, -360f));

    private static readonly AnimationClip TrapSpin = new AnimationClip("spin", 0.9f, loop: true)
        .Rotate((0f, 0f), (0.9f, 360f))
        .ScaleBy((0f, Vec3.One), (0.45f, new Vec3(1.06f, 1.06f, 1f)), (0.9f, Vec3.One));

    /// <summary>
    /// Scale and offset share their key times: the picture sinks 0.04 as it flattens at 0.2 s and
    /// rises 0.04 as it stretches at 0.6 s, so move both sets together.
    /// </summary>
    private static readonly AnimationClip BossStomp = new AnimationClip("stomp", 0.8f, loop: true)
        .ScaleBy((0f, Vec3.One), (0.2f, new Vec3(1.05f, 0.95f, 1f)), (0.4f, Vec3.One), (0.6f, new Vec3(0.96f, 1.04f, 1f)), (0.8f, Vec3.One))
        .Offset((0f, Vec3.Zero), (0.2f, new Vec3(0f, -0.04f, 0f)), (0.4f, Vec3.Zero), (0.6f, new Vec3(0f, 0.04f, 0f)), (0.8f, Vec3.Zero));

    /// <summary>Every enemy pool with its template, for the design tables' records.</summary>
    public static List<PoolRegister.PoolData> CreatePoolData(EnemyTemplateData records, EnemyData fallback, Node pathsParent)
    {
        // Templates with an equal offset share one set of waypoint nodes. The float key must match
        // exactly, which Spread helps by rounding to hundredths.
        var lanes = new Dictionary<float, Node[]>();
        Node[] Lane(float offset)
        {
            if (lanes.TryGetValue(offset, out var nodes)) return nodes;
            var points = RoadLayout.Lane(offset, WaypointSpacing, PathFromX);
            var lane = new GameObject($"Lane {offset:0.00}", pathsParent);
            nodes = new Node[points.Count];
            for (int i = 0; i < points.Count; i++)
            {
                nodes[i] = new GameObject($"Waypoint {i}", lane.Node).Node;
                nodes[i].Position = points[i];
            }
            lanes[offset] = nodes;
            return nodes;
        }
        EnemyData Record(PoolEnums.PoolId id) => records.GetData(id) ?? fallback;

        var data = new List<PoolRegister.PoolData>();
        void Add(PoolEnums.PoolId id, Template template, int quantity) =>
            data.Add(new PoolRegister.PoolData { poolID = id, poolPrefab = template, quantity = quantity, IsExpand = true });

        for (int i = 0; i < DefenceSprites.Viruses; i++)
        {
            // The index serves as enum value and sprite number alike, so both must run from zero
            // in the same order.
            var member = (EnemyEnums.VirusEnemyId)i;
            var id = EnemyEnums.GetPoolEnemy(member);
            Node[] path = Lane(Spread(i, DefenceSprites.Viruses, VirusLanes));
            Add(id, Virus(id, member, DefenceSprites.VirusKey(i), Record(id), path), 2);
        }
        for (int i = 0; i < DefenceSprites.Rocks; i++)
        {
            var member = (EnemyEnums.RockEnemyId)i;
            var id = EnemyEnums.GetPoolEnemy(member);
            Node[] path = Lane(Spread(i, DefenceSprites.Rocks, RockLanes));
            // The lambda runs for each copy, after the loop has ended, so it captures this pass's
            // locals and not i, which would by then hold its final value. Record is looked up at
            // that time too, whereas a virus gets its record while the list is built.
            Add(id, new Template(id.ToString(), parent => Rock(parent, id, member, Record(id), path)), 2);
        }
        for (int i = 0; i < DefenceSprites.Traps; i++)
        {
            var member = (EnemyEnums.TrapEnemyId)i;
            var id = EnemyEnums.GetPoolEnemy(member);
            // Traps reuse five lanes: indices 0 to 4 give -0.26, -0.13, 0, 0.13 and 0.26, and an
            // index of 5 is back at -0.26, on the nodes already laid for trap 0.
            Node[] path = Lane(Spread(i % 5, 5, TrapLanes));
            Add(id, new Template(id.ToString(), parent => Trap(parent, id, member, Record(id), path)), 2);
        }
        Node[] crown = Lane(0f);
        // Kept in the order of BossEnemyId's values, because the position in this array is cast to
        // the member.
        PoolEnums.PoolId[] bossPools = [PoolEnums.PoolId.Boss_1, PoolEnums.PoolId.Boss_2, PoolEnums.PoolId.Boss_3];
        for (int i = 0; i < bossPools.Length; i++)
        {
            var member = (EnemyEnums.BossEnemyId)i;
            var id = bossPools[i];
            // The third boss's pool is never asked for; its template is built so it can be, with no copies up front.
            Add(id, new Template(id.ToString(), parent => Boss(parent, id, member, Record(id), crown)), i < 2 ? 1 : 0);
        }
        // The fallback: a grey virus for any kind member without a template of its own.
        Add(PoolEnums.PoolId.Enemy, Virus(PoolEnums.PoolId.Enemy, (EnemyEnums.VirusEnemyId)(-1), DefenceSprites.EnemyFallback, fallback, Lane(0f)), 1);
        return data;
    }

    /// <summary>Lane <paramref name="index"/> of <paramref name="count"/>, spread evenly across ±<paramref name="half"/>.</summary>
    private static float Spread(int index, int count, float half) =>
        count <= 1 ? 0f : MathF.Round((-half + 2f * half * index / (count - 1)) * 100f) / 100f;

    /// <summary>
    /// Also builds the fallback, whose member is -1, so the sprite key is passed in rather than
    /// worked out from the member as the other kinds do.
    /// </summary>
    private static Template Virus(PoolEnums.PoolId id, EnemyEnums.VirusEnemyId member, string key, EnemyData record, Node[] path) =>
        new(id.ToString(), parent =>
        {
            var go = Root(parent, id, DefenceSprites.VirusSide, VirusRadius, key, out var picture);
            var virus = go.AddComponent<VirusEnemy>();
            virus._VirusEnemyId = member;
            var player = picture.AddComponent<AnimationPlayer>();
            player.AddClip(VirusWalk);
            player.AddClip(VirusHit);
            // The player holds two clips, so the walk is named as the one to start when the pool
            // activates a copy.
            player.DefaultClip = VirusWalk;
            player.PlayOnEnable = true;
            virus.animation_controller = player;
            virus.clip_animation_hit = VirusHit;
            Finish(go, virus, record, path, DefenceSprites.VirusSide);
            return go;
        });

    private static GameObject Rock(Node? parent, PoolEnums.PoolId id, EnemyEnums.RockEnemyId member, EnemyData record, Node[] path)
    {
        var go = Root(parent, id, DefenceSprites.RockSide, RockRadius, DefenceSprites.RockKey((int)member), out var picture);
        var rock = go.AddComponent<RockEnemy>();
        rock._RockEnemyId = member;
        Loop(picture, RockRoll);
        Finish(go, rock, record, path, DefenceSprites.RockSide);
        return go;
    }

    private static GameObject Trap(Node? parent, PoolEnums.PoolId id, EnemyEnums.TrapEnemyId member, EnemyData record, Node[] path)
    {
        var go = Root(parent, id, DefenceSprites.TrapSide, TrapRadius, DefenceSprites.TrapKey((int)member), out var picture);
        var trap = go.AddComponent<TrapEnemy>();
        trap._TrapEnemyId = member;
        trap.animation_controller = Loop(picture, TrapSpin);
        Finish(go, trap, record, path, DefenceSprites.TrapSide);
        return go;
    }

    private static GameObject Boss(Node? parent, PoolEnums.PoolId id, EnemyEnums.BossEnemyId member, EnemyData record, Node[] path)
    {
        var go = Root(parent, id, DefenceSprites.BossSide, BossRadius, DefenceSprites.BossKey((int)member), out var picture);
        var boss = go.AddComponent<BossEnemy>();
        boss._BossEnemyId = member;
        Loop(picture, BossStomp);
        Finish(go, boss, record, path, DefenceSprites.BossSide);
        return go;
    }

    /// <summary>
    /// Returns the player for Trap, which hands it to its enemy; Rock and Boss ignore it and let
    /// the clip run.
    /// </summary>
    private static AnimationPlayer Loop(GameObject picture, AnimationClip clip)
    {
        var player = picture.AddComponent<AnimationPlayer>();
        player.AddClip(clip);
        player.PlayOnEnable = true;
        return player;
    }

    /// <summary>
    /// Body and Picture are separate nodes so that two movements do not overwrite each other: the
    /// enemy receives Body as its transform_body, while the clips animate Picture beneath it. The
    /// shadow hangs from the root, outside both.
    /// </summary>
    private static GameObject Root(Node? parent, PoolEnums.PoolId id, float side, float radius, string key, out GameObject picture)
    {
        var go = new GameObject(id.ToString(), parent) { Tag = TagEnums.GetKey(TagEnums.TagId.Enemy) };
        go.AddComponent<CircleCollider2D>().Radius = radius;
        var shadow = new GameObject("Shadow", go.Node);
        shadow.Node.LocalPosition = new Vec3(0f, -side * 0.32f, 0f);
        shadow.Node.LocalScale = new Vec3(side * 0.85f, side * 0.85f, 1f);
        AssetCatalogue.AddSprite(shadow, DefenceSprites.EnemyShadow, SpriteOrder.EnemyShadow);
        var body = new GameObject("Body", go.Node);
        picture = new GameObject("Picture", body.Node);
        AssetCatalogue.AddSprite(picture, key, SpriteOrder.Enemy);
        return go;
    }

    /// <summary>
    /// Call after Root, which makes the collider and the child found here by the name Body;
    /// renaming that child breaks the lookup.
    /// </summary>
    private static void Finish(GameObject go, EnemyBehaviour enemy, EnemyData record, Node[] path, float side)
    {
        enemy.enemy_data = record;
        enemy.path = path;
        enemy.rigidBody2D = go.GetComponent<CircleCollider2D>();
        enemy.transform_body = go.Node.Find("Body");
        var plate = new GameObject("HpPlate", go.Node);
        // Half the side reaches the picture's top edge and 0.16 lifts the plate past it, so a side
        // of 1 gives 0.66. Hanging from the root keeps the plate level when Body turns.
        plate.Node.LocalPosition = new Vec3(0f, side * 0.5f + 0.16f, 0f);
        AssetCatalogue.AddSprite(plate, DefenceSprites.EnemyHpPlate, SpriteOrder.EnemyHpPlate);
        var hp = new GameObject("EnemyValue", plate.Node);
        var text = hp.AddComponent<TextRenderer>();
        text.FontSize = HpTextSize;
        text.Colour = HpColour;
        text.SortingOrder = SpriteOrder.EnemyHp;
        enemy.EnemyValue = text;
    }
}
