/*
 * Runs the same checks against the in-memory and the SQLite store, so that they can stand in for
 * each other behind IKeyValueStore. StoreHarness makes the store for a kind, and its Restart
 * reopens it with the changes kept, after which harness.Store must be read again. Most checks
 * therefore look twice, once while changes are pending and once after they were saved. Scripts of
 * short steps cover the ways in which writes, deletes and a full wipe can overlap, and Describe
 * turns the outcome into one comparable line.
 */
using System.Globalization;
using Brassmoor.Engine.Storage;

namespace Brassmoor.Engine.Tests.Storage;

/// <summary>What both stores must agree on: typed values, defaults and the order of pending changes.</summary>
public sealed class KeyValueStoreTests
{
    public static readonly TheoryData<string> Kinds = new() { "memory", "sqlite" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Values_of_each_type_read_back_before_and_after_a_restart(string kind)
    {
        using var harness = new StoreHarness(kind);
        int[] ints = [0, 1, -1, int.MinValue, int.MaxValue];
        // Includes negative zero, the smallest positive float and both infinities, which a detour
        // through text or a loose comparison could lose. NaN is left out because the stores refuse
        // it.
        float[] floats = [0.1f, -0f, 1f / 3f, -2.5e-7f, float.MaxValue, float.Epsilon, float.PositiveInfinity, float.NegativeInfinity];
        string[] strings = ["", "2021-03-04T05:06:07.0000000Z", "Привет, мир", "it's'; DROP TABLE prefs; --", new string('x', 10_000)];

        for (int i = 0; i < ints.Length; i++) harness.Store.SetInt("i" + i, ints[i]);
        for (int i = 0; i < floats.Length; i++) harness.Store.SetFloat("f" + i, floats[i]);
        for (int i = 0; i < strings.Length; i++) harness.Store.SetString("s" + i, strings[i]);

        // The first pass reads values that are still pending, the second reads them back after the
        // restart at the end of the first.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < ints.Length; i++) Assert.Equal(ints[i], harness.Store.GetInt("i" + i, 42));
            // Compares bit patterns, because -0f and 0f count as equal when compared as floats and
            // a lost sign would go unnoticed. The defaults of 42 differ from the stored values, so
            // a missing key shows up as well.
            for (int i = 0; i < floats.Length; i++)
                Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(harness.Store.GetFloat("f" + i, 42f)));
            for (int i = 0; i < strings.Length; i++) Assert.Equal(strings[i], harness.Store.GetString("s" + i, "default"));
            harness.Restart();
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Absent_keys_and_keys_of_another_type_give_the_default(string kind)
    {
        using var harness = new StoreHarness(kind);
        IKeyValueStore store = harness.Store;
        store.SetInt("level", 3);
        store.SetString("coins", "12.5");
        harness.Restart();
        store = harness.Store;

        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal(-1, store.GetInt("missing", -1));
        Assert.Equal(0f, store.GetFloat("missing"));
        Assert.Equal("2000-01-01", store.GetString("missing", "2000-01-01"));
        Assert.Equal("", store.GetString("missing"));
        Assert.False(store.HasKey("missing"));

        // There is no conversion between types: the int 3 is not widened to a float, and the text
        // "12.5" is not parsed. HasKey ignores the type, so it is still true for both keys.
        Assert.Equal(7f, store.GetFloat("level", 7f));
        Assert.Equal("none", store.GetString("level", "none"));
        Assert.Equal(5, store.GetInt("coins", 5));
        Assert.True(store.HasKey("level"));
        Assert.True(store.HasKey("coins"));
    }

    /// <summary>
    /// Scripts run on a store that already holds a = int 7 and b = int 8 (committed). Steps: "i:k=1",
    /// "f:k=1.5", "s:k=text" set a key, "d:k" deletes one, "D" deletes all. The expected state lists
    /// every key as k=i7, k=f1.5 or k=stext, in key order.
    /// </summary>
    public static readonly TheoryData<string, string, string> Scripts = Combine(
        ("i:a=1 i:a=2", "a=i2 b=i8"),
        ("i:a=1 d:a", "b=i8"),
        ("d:a i:a=3", "a=i3 b=i8"),
        ("d:a d:a", "b=i8"),
        ("d:missing", "a=i7 b=i8"),
        ("i:c=1 d:c", "a=i7 b=i8"),
        ("i:a=1 D i:c=2", "c=i2"),
        ("D i:a=5", "a=i5"),
        ("i:c=1 D", ""),
        ("D D s:b=x", "b=sx"),
        ("s:a=x f:a=1.5", "a=f1.5 b=i8"),
        ("f:a=2.25 s:a=y", "a=sy b=i8"),
        ("s:c=one d:c s:c=two", "a=i7 b=i8 c=stwo"));

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Pending_changes_apply_in_order_with_the_last_write_per_key_winning(string kind, string script, string expected)
    {
        using var harness = new StoreHarness(kind);
        harness.Store.SetInt("a", 7);
        harness.Store.SetInt("b", 8);
        // Moves a and b out of the pending changes, so the script's deletes have to hide saved
        // values and not just cancel pending ones.
        harness.Restart();

        foreach (string step in script.Split(' '))
        {
            // Handled first because "D" has no key, and cutting it at index 2 below would throw.
            if (step == "D") { harness.Store.DeleteAll(); continue; }
            // For "i:a=1" the cut leaves "a=1", so the key is "a" and the value "1". A delete such
            // as "d:a" has no equals sign and gets an empty value it does not use. Values cannot
            // hold a space or an equals sign.
            string key = step[2..].Split('=')[0];
            string value = step.Contains('=') ? step.Split('=')[1] : "";
            switch (step[0])
            {
                case 'i': harness.Store.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture)); break;
                case 'f': harness.Store.SetFloat(key, float.Parse(value, CultureInfo.InvariantCulture)); break;
                case 's': harness.Store.SetString(key, value); break;
                case 'd': harness.Store.DeleteKey(key); break;
                default: throw new ArgumentException("Unknown step " + step);
            }
        }

        // Checked before and after saving. With "i:a=1 D i:c=2", the wipe must drop both the
        // pending a and the saved a and b, yet spare the c written after it, giving "c=i2" both
        // times.
        Assert.Equal(expected, Describe(harness.Store));
        harness.Restart();
        Assert.Equal(expected, Describe(harness.Store));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_float_that_is_not_a_number_is_refused_and_the_key_keeps_its_value(string kind)
    {
        using var harness = new StoreHarness(kind);
        // The key doubles as the log filter, so it has to be unique among tests that share the
        // log. The warning is counted only if it names the key.
        string key = "speed-" + Guid.NewGuid().ToString("N");
        using var log = new LogCapture(key);
        harness.Store.SetFloat(key, 1.5f);
        harness.Store.SetFloat(key, float.NaN);
        harness.Restart();

        Assert.Equal(1.5f, harness.Store.GetFloat(key));
        Assert.Equal(1, log.Count("warn"));
        // The store keeps saving: a NaN must not jam later commits.
        harness.Store.SetInt("after", 1);
        harness.Restart();
        Assert.Equal(1, harness.Store.GetInt("after"));
    }

    [Fact]
    public void The_memory_store_forgets_what_was_not_committed_at_a_restart()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("kept", 1);
        store.Commit();
        store.SetInt("lost", 2);
        // Deletes are pending too: "kept" is gone from this store but comes back in the reopened
        // one, because no commit followed.
        store.DeleteKey("kept");
        Assert.True(store.HasPendingChanges);

        MemoryKeyValueStore reopened = store.Reopen();
        Assert.Equal(1, reopened.GetInt("kept"));
        Assert.False(reopened.HasKey("lost"));
        Assert.False(reopened.HasPendingChanges);
    }

    /// <summary>
    /// Pairs each script with both kinds, so the 13 scripts make 26 cases.
    /// </summary>
    private static TheoryData<string, string, string> Combine(params (string Script, string Expected)[] scripts)
    {
        var data = new TheoryData<string, string, string>();
        foreach (string kind in new[] { "memory", "sqlite" })
        {
            foreach ((string script, string expected) in scripts) data.Add(kind, script, expected);
        }
        return data;
    }

    /// <summary>
    /// Finds a value's type by probing, since reading a key as the wrong type returns the default
    /// passed in. A saved int 7 under a yields the marker as a string and NaN as a float, so it is
    /// written "a=i7". NaN works as the float marker because the stores refuse to hold it. Only the
    /// four keys listed are looked at, and an empty store gives an empty line.
    /// </summary>
    private static string Describe(IKeyValueStore store)
    {
        var parts = new List<string>();
        foreach (string key in new[] { "a", "b", "c", "missing" })
        {
            if (!store.HasKey(key)) continue;
            const string absent = "\u0000";
            if (store.GetString(key, absent) != absent) parts.Add($"{key}=s{store.GetString(key)}");
            else if (!float.IsNaN(store.GetFloat(key, float.NaN))) parts.Add($"{key}=f{store.GetFloat(key).ToString(CultureInfo.InvariantCulture)}");
            else parts.Add($"{key}=i{store.GetInt(key).ToString(CultureInfo.InvariantCulture)}");
        }
        return string.Join(" ", parts);
    }
}
