/*
 * Checks how clips enter and leave the SoundManager's lists, and how one is picked for playing.
 * AddRegister builds a SoundRegister that hands its items to the manager when its object becomes
 * active, and the tests then read the clip counts or the speaker's log. The order in which manager
 * and register come to life matters, so several tests build objects inactive and wake them with
 * one SetActive. Unless a test is about a missing or hand-built manager, MakeManager runs first.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Tests.Shell.Sound;

public sealed class SoundRegistrationTests : SoundTest
{
    private SoundRegister AddRegister(bool automaticClear, params SoundProperties[] sounds)
    {
        // The register is made inactive because it reads its fields on being enabled; filled in
        // afterwards, the items would come too late to be registered.
        var register = Make<SoundRegister>("register", active: false);
        register.IsAutomaticClear = automaticClear;
        register.soundItems = sounds;
        register.musicItems = [Music(AudioEnums.MusicId.Background, Tune)];
        register.GameObject.SetActive(true);
        return register;
    }

    [Fact]
    public void The_same_clip_from_two_registers_is_listed_twice_and_an_automatic_clear_removes_one_copy()
    {
        MakeManager();
        var keeps = AddRegister(automaticClear: false, Sound(AudioEnums.SoundId.Coins, Beep));
        var clears = AddRegister(automaticClear: true, Sound(AudioEnums.SoundId.Coins, Beep));
        Assert.Equal(2, Manager.CountSoundClips(AudioEnums.SoundId.Coins));
        Assert.Equal(2, Manager.CountMusicClips(AudioEnums.MusicId.Background));

        // Disabling takes out one copy per item of this register, so both counts fall from 2 to 1
        // and the other register's copy stays.
        clears.GameObject.SetActive(false);
        Assert.Equal(1, Manager.CountSoundClips(AudioEnums.SoundId.Coins));
        Assert.Equal(1, Manager.CountMusicClips(AudioEnums.MusicId.Background));
        // Without the automatic clear, disabling leaves the count at 1 until Clear is called.
        keeps.GameObject.SetActive(false);
        Assert.Equal(1, Manager.CountSoundClips(AudioEnums.SoundId.Coins));

        keeps.Clear();
        Assert.Equal(0, Manager.CountSoundClips(AudioEnums.SoundId.Coins));
        Assert.Equal(0, Manager.CountMusicClips(AudioEnums.MusicId.Background));
        Manager.PlaySound(AudioEnums.SoundId.Coins);
        Assert.Empty(Speaker.OneShots);
    }

    [Fact]
    public void Removing_what_was_never_registered_changes_nothing()
    {
        MakeManager();
        Manager.RegisterSound(Sound(AudioEnums.SoundId.Stars, Beep));
        // A removal needs both id and clip to match: here the id is right but the clip differs,
        // next the clip is right but the id differs, then the music list is empty.
        Manager.RemoveSound(Sound(AudioEnums.SoundId.Stars, Chime));
        Manager.RemoveSound(Sound(AudioEnums.SoundId.Shoot, Beep));
        Manager.RemoveMusic(Music(AudioEnums.MusicId.Background, Tune));
        // A record without a clip is not listed, so the count for Stars stays at 1.
        Manager.RegisterSound(new SoundProperties { SoundId = AudioEnums.SoundId.Stars });

        Assert.Equal(1, Manager.CountSoundClips(AudioEnums.SoundId.Stars));
        Assert.Equal(0, Manager.CountSoundClips(AudioEnums.SoundId.Shoot));
        Assert.Equal(0, Manager.CountMusicClips(AudioEnums.MusicId.Background));
    }

    [Fact]
    public void A_register_without_a_sound_service_does_nothing_and_registers_nothing_later()
    {
        // The register is enabled while no manager exists. Its chance to register has passed by
        // the time MakeManager runs, so the count stays 0.
        var register = AddRegister(automaticClear: true, Sound(AudioEnums.SoundId.Coins, Beep));
        register.GameObject.SetActive(false);
        MakeManager();

        Assert.Equal(0, Manager.CountSoundClips(AudioEnums.SoundId.Coins));
    }

    [Fact]
    public void The_scenes_own_players_are_kept_and_a_second_service_removes_itself()
    {
        // The object stays inactive until both players are assigned, so the manager finds them
        // when it wakes and need not make its own.
        var go = new GameObject("sounds");
        go.SetActive(false);
        var manager = go.AddComponent<SoundManager>();
        var music = go.AddComponent<AudioSource>();
        var sound = go.AddComponent<AudioSource>();
        manager._MusicAudioSource = music;
        manager._SoundAudioSource = sound;
        go.SetActive(true);
        var second = Make<SoundManager>("second");
        Host.Step();

        Assert.Same(music, Manager._MusicAudioSource);
        Assert.Same(sound, Manager._SoundAudioSource);
        var players = new List<AudioSource>();
        go.GetComponentsInChildren(players, includeInactive: true);
        // Exactly the two players added above: the manager created no extra ones.
        Assert.Equal(2, players.Count);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Null(second._MusicAudioSource);
    }

    [Fact]
    public void A_register_made_before_the_service_finds_it_when_enabled()
    {
        var go = new GameObject("sounds");
        go.SetActive(false);
        go.AddComponent<SoundManager>();
        var register = go.AddComponent<SoundRegister>();
        register.soundItems = [Sound(AudioEnums.SoundId.Diamonds, Chime)];
        register.musicItems = [Music(AudioEnums.MusicId.Background, Tune)];
        go.SetActive(true);

        Assert.Equal(1, Manager.CountSoundClips(AudioEnums.SoundId.Diamonds));
        Assert.Equal(1, Manager.CountMusicClips(AudioEnums.MusicId.Background));
    }

    [Fact]
    public void A_sound_is_picked_among_its_clips_by_weight_and_played_over_the_others()
    {
        MakeManager();
        // A fixed seed makes the picks the same on each run.
        Manager.Picker = new Random(7);
        // Beep is listed twice and Chime once, so a fair pick among entries gives Beep two times
        // in three.
        Manager.RegisterSound(Sound(AudioEnums.SoundId.Coins, Beep));
        Manager.RegisterSound(Sound(AudioEnums.SoundId.Coins, Beep));
        Manager.RegisterSound(Sound(AudioEnums.SoundId.Coins, Chime));
        const int Plays = 3000;
        for (int i = 0; i < Plays; i++)
        {
            Manager.PlaySound(AudioEnums.SoundId.Coins);
            if (i % 50 == 49) Host.Step();
        }

        Assert.Equal(Plays, Speaker.OneShots.Count);
        int beeps = Speaker.OneShots.Count(name => name == "beep");
        // Of 3000 plays 2000 should be beeps; the range allows 1850 to 2150.
        Assert.InRange(beeps, Plays * 2 / 3 - 150, Plays * 2 / 3 + 150);
    }

    [Fact]
    public void Sound_picks_leave_the_games_random_draws_alone()
    {
        MakeManager();
        Manager.RegisterSound(Sound(AudioEnums.SoundId.Coins, Beep));
        Manager.RegisterSound(Sound(AudioEnums.SoundId.Coins, Chime));
        GameRandom.Seed(5);
        // The first draw of a generator seeded with 5. Had PlaySound drawn from GameRandom, the
        // draw below would be the second one and differ.
        int expected = new Random(5).Next(0, 1000);

        Manager.PlaySound(AudioEnums.SoundId.Coins);

        Assert.Equal(expected, GameRandom.Range(0, 1000));
    }
}
