/*
 * Checks how the pools hand out, take back and forget copies, both on PoolManager directly and
 * through the static PoolExtension calls. Most tests make a manager, then a register whose records
 * say which ids it serves, how many copies to make up front and whether more may be made later.
 * Idle copies wait in the manager's poolSaver under the string key of their id, and the tests look
 * there to see what is left. Each copy made raises a shared counter, which tells a reused copy
 * from a new one.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Tests.Support;
using static Brassmoor.Game.Foundation.Pools.PoolEnums;

namespace Brassmoor.Game.Tests.Foundation.Pools;

public sealed class PoolTests : GameTest
{
    /// <summary>
    /// Copies made by all the templates of one test. xUnit makes a new instance of the class for
    /// each test case, so the count starts at zero every time.
    /// </summary>
    private int _built;

    /// <summary>
    /// The count goes up when the pool calls the template, not when the record is written, so it
    /// shows exactly when a copy is made.
    /// </summary>
    private Template Copies(string name) => new(name, parent =>
    {
        _built++;
        return new GameObject($"{name} {_built}", parent);
    });

    private static PoolManager MakeManager() => Make<PoolManager>("pools");

    /// <summary>
    /// The register is made inactive so that its records are in place before SetActive(true) wakes
    /// it; woken earlier, it would find no records to make copies from.
    /// </summary>
    private static PoolRegister MakeRegister(string name, params PoolRegister.PoolData[] records)
    {
        var register = Make<PoolRegister>(name, active: false);
        register.poolData = records;
        register.GameObject.SetActive(true);
        return register;
    }

    private PoolRegister.PoolData Record(PoolId id, int quantity, bool expand, string name = "copy")
        => new() { poolID = id, poolPrefab = Copies(name), quantity = quantity, IsExpand = expand };

    [Fact]
    public void A_register_makes_its_copies_idle_and_inactive_under_its_node()
    {
        var manager = MakeManager();
        var register = MakeRegister("register", Record(PoolId.Muzzle, 3, false));

        var idle = manager.poolSaver[GetPoolKey(PoolId.Muzzle)];
        Assert.Equal(3, idle.Count);
        Assert.All(idle, n => Assert.False(n.GameObject.ActiveSelf));
        Assert.All(idle, n => Assert.Same(register.Node, n.Parent));
        // m_Length counts registers, not copies: one register with three copies gives 1.
        Assert.Equal(1, manager.m_Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taking_past_the_made_copies_makes_a_new_one_only_when_the_record_may_expand(bool expand)
    {
        MakeManager();
        MakeRegister("register", Record(PoolId.Enemy, 1, expand));

        // The record made one copy up front, so this take empties the pool and the next has to
        // make its own. _built then goes from 1 to 2 when the record may expand, and stays at 1
        // with a null result when it may not.
        var first = PoolExtension.GetPool(PoolId.Enemy, true);
        var second = PoolExtension.GetPool(PoolId.Enemy, true);

        Assert.NotNull(first);
        Assert.True(first.GameObject.ActiveSelf);
        if (expand)
        {
            Assert.NotNull(second);
            Assert.NotSame(first, second);
            Assert.Equal(2, _built);
        }
        else
        {
            Assert.Null(second);
            Assert.Equal(1, _built);
        }
    }

    [Fact]
    public void Only_the_first_record_of_an_id_decides_whether_it_expands()
    {
        MakeManager();
        // Both records start with no copies, so a take has to make one. The second record would
        // allow that, so a null result shows that only the first was asked.
        MakeRegister("register", Record(PoolId.Bullet_1, 0, false), Record(PoolId.Bullet_1, 0, true));

        Assert.Null(PoolExtension.GetPool(PoolId.Bullet_1, true));
    }

    [Fact]
    public void Registers_are_asked_in_registration_order()
    {
        MakeManager();
        var early = MakeRegister("early", Record(PoolId.Enemy_1, 0, true));
        MakeRegister("late", Record(PoolId.Enemy_1, 0, true));

        // With nothing idle in either register the copy is made on the spot, and its parent tells
        // which register made it.
        var copy = PoolExtension.GetPool(PoolId.Enemy_1, true);

        Assert.Same(early.Node, copy!.Parent);
    }

    [Fact]
    public void Idle_copies_come_back_oldest_first_and_keep_their_place()
    {
        var manager = MakeManager();
        MakeRegister("register", Record(PoolId.FxTapBox, 0, true));
        var a = manager.GetPools(PoolId.FxTapBox, true)!;
        var b = manager.GetPools(PoolId.FxTapBox, true)!;
        // Moved away from where it was made, to show that neither giving back nor taking again
        // resets the position.
        a.LocalPosition = new Vec3(1f, 2f, 0f);

        // SetPools returns the manager, so the calls chain. a goes back before b and must
        // therefore come out first.
        manager.SetPools(PoolId.FxTapBox, a).SetPools(PoolId.FxTapBox, b);

        var again = manager.GetPools(PoolId.FxTapBox, true);
        Assert.Same(a, again);
        Assert.Equal(new Vec3(1f, 2f, 0f), again!.LocalPosition);
        Assert.Same(b, manager.GetPools(PoolId.FxTapBox, true));
    }

    [Fact]
    public void Giving_the_same_copy_back_twice_leaves_one_entry()
    {
        var manager = MakeManager();
        MakeRegister("register", Record(PoolId.FxLevelUp, 1, false));
        var copy = manager.GetPools(PoolId.FxLevelUp, true)!;

        // A second entry for the same copy would let two later takes hand one object to two
        // callers.
        manager.SetPools(PoolId.FxLevelUp, copy).SetPools(PoolId.FxLevelUp, copy);

        Assert.Single(manager.poolSaver[GetPoolKey(PoolId.FxLevelUp)]);
        Assert.False(copy.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_copy_taken_disabled_stays_inactive_for_the_caller_to_prepare()
    {
        var manager = MakeManager();
        MakeRegister("register", Record(PoolId.TrapEnemy_3, 1, false));

        // The second argument says whether the copy is activated on its way out; with false the
        // caller has to activate it.
        var copy = manager.GetPools(PoolId.TrapEnemy_3, false);

        Assert.NotNull(copy);
        Assert.False(copy.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_destroyed_idle_copy_is_dropped_and_a_new_one_made()
    {
        var manager = MakeManager();
        MakeRegister("register", Record(PoolId.Item_1, 1, true));
        // Reading the list does not take the copy out, so the destroyed one is still listed when
        // GetPools runs.
        var gone = manager.poolSaver[GetPoolKey(PoolId.Item_1)][0];
        GameObject.Destroy(gone.GameObject);

        var copy = manager.GetPools(PoolId.Item_1, true);

        Assert.NotNull(copy);
        Assert.NotSame(gone, copy);
        // Empty for two reasons: the dead entry was dropped, and the new copy went straight to the
        // caller without being listed.
        Assert.Empty(manager.poolSaver[GetPoolKey(PoolId.Item_1)]);
    }

    [Fact]
    public void A_destroyed_register_unregisters_and_forgets_its_keys_without_destroying_copies()
    {
        var manager = MakeManager();
        var register = MakeRegister("register", Record(PoolId.Boss_1, 2, true));
        // Copied to an array first, because the list can no longer be reached once its key is
        // gone.
        var copies = manager.poolSaver[GetPoolKey(PoolId.Boss_1)].ToArray();

        GameObject.Destroy(register.GameObject);
        Host.Step();

        Assert.Empty(manager.poolRegister);
        Assert.Equal(0, manager.m_Length);
        Assert.False(manager.poolSaver.ContainsKey(GetPoolKey(PoolId.Boss_1)));
        Assert.Null(manager.GetPools(PoolId.Boss_1, true));
        // The copies went with their parent, the register, not with the key.
        Assert.All(copies, c => Assert.True(c.GameObject.IsDestroyed));
    }

    [Fact]
    public void Removing_a_key_destroys_its_idle_copies_only_when_asked()
    {
        var manager = MakeManager();
        MakeRegister("register", Record(PoolId.Rock_Enemy_1, 1, false), Record(PoolId.Rock_Enemy_2, 1, false));
        var kept = manager.poolSaver[GetPoolKey(PoolId.Rock_Enemy_1)][0];
        var destroyed = manager.poolSaver[GetPoolKey(PoolId.Rock_Enemy_2)][0];

        // The flag decides only what becomes of the idle copies; the key goes either way, which
        // leaves poolSaver empty below.
        PoolExtension.RemovePoolKeyExtension(PoolId.Rock_Enemy_1, false);
        PoolExtension.RemovePoolKeyExtension(PoolId.Rock_Enemy_2, true);

        Assert.False(kept.GameObject.IsDestroyed);
        Assert.True(destroyed.GameObject.IsDestroyed);
        Assert.Empty(manager.poolSaver);
    }

    [Fact]
    public void Without_a_pool_manager_nothing_happens()
    {
        // This test makes no manager. The object must stay active, since giving a copy back to a
        // real pool would deactivate it.
        var loose = new GameObject("loose");

        Assert.Null(PoolExtension.SetPool(PoolId.Muzzle, loose.Node));
        Assert.Null(PoolExtension.GetPool(PoolId.Muzzle, true));
        PoolExtension.RemovePoolKeyExtension(PoolId.Muzzle, true);
        Assert.True(loose.ActiveSelf);
        Assert.False(loose.IsDestroyed);
    }

    [Fact]
    public void A_manager_that_has_not_woken_yet_still_takes_the_register()
    {
        // Scene data may list a register before the manager; both wake once the scene is built.
        SceneManager.Register("pooled", () =>
        {
            // Here the component is added before its records are set, the reverse of MakeRegister.
            // That works because waking waits until the scene is built.
            var reg = new GameObject("register").AddComponent<PoolRegister>();
            reg.poolData = [Record(PoolId.Muzzle, 2, false)];
            new GameObject("pools").AddComponent<PoolManager>();
        });

        SceneManager.LoadScene("pooled");

        var manager = PoolManager.Instance!;
        Assert.Equal(2, manager.poolSaver[GetPoolKey(PoolId.Muzzle)].Count);
        Assert.Equal(1, manager.m_Length);
    }

    [Theory]
    [InlineData(PoolId.None, "0")]
    [InlineData(PoolId.Bullet_1, "24")]
    [InlineData(PoolId.Item_30, "67")]
    [InlineData(PoolId.Boss_3, "103")]
    [InlineData(PoolId.FxTextCritDamage, "120")]
    public void The_key_of_an_id_is_its_number(PoolId id, string key) => Assert.Equal(key, GetPoolKey(id));

    [Fact]
    public void Every_one_of_the_121_ids_has_its_number_as_key()
    {
        var ids = Enum.GetValues<PoolId>();
        Assert.Equal(121, ids.Length);
        Assert.Equal(121, PoolKey.Length);
        foreach (var id in ids) Assert.Equal(((int)id).ToString(System.Globalization.CultureInfo.InvariantCulture), GetPoolKey(id));
        // The ids run from 0 to 120, so 121 is the first number past the end of the key table.
        Assert.Throws<IndexOutOfRangeException>(() => GetPoolKey((PoolId)121));
    }
}
