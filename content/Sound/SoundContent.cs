/*
 * Pairs each sound key with the method that makes its clip, and offers the clips to a
 * ResourceLibrary under "Sounds/". Named wraps each maker in a Lazy, so neither building the table
 * nor calling Register makes a clip; the first read of Value does. The table is static, so each
 * library that is registered hands out the same clip objects.
 */
namespace Sevenfold.Content;

/// <summary>The clip of each sound key. A clip is made on first use, off the frame thread, and engines share it.</summary>
internal static class SoundContent
{
    private static readonly (string Key, Lazy<AudioClip> Clip)[] clips =
    [
        Named(SoundKey.BGMMian, CastleTune.Compose),
        Named(SoundKey.BGMBattle, BattleTune.Compose),
        Named(SoundKey.MapBGM, MapTune.Compose),
        Named(SoundKey.BGBoss, BossTune.Compose),
        Named(SoundKey.BattleStart, Fanfares.WarHorn),
        Named(SoundKey.Success, Fanfares.Victory),
        Named(SoundKey.Fail, Fanfares.Defeat),
        Named(SoundKey.Fight1, CrowdSounds.Din),
        Named(SoundKey.Fight2, CrowdSounds.DistantDin),
        Named(SoundKey.Win2, CrowdSounds.Cheer),
        Named(SoundKey.SoldierAttack, BattleSounds.Melee),
        Named(SoundKey.BoomT, BattleSounds.Boulder),
        Named(SoundKey.BossAttack, BattleSounds.BossBlow),
        Named(SoundKey.Footstep, BattleSounds.March),
        Named(SoundKey.Click, InterfaceSounds.Click),
        Named(SoundKey.Merge, InterfaceSounds.Merge),
        Named(SoundKey.Coin, InterfaceSounds.Coin),
        Named(SoundKey.Reward, InterfaceSounds.Reward),
        Named(SoundKey.Collect, InterfaceSounds.Collect),
        Named(SoundKey.CastleUpgrade, InterfaceSounds.CastleUpgrade),
        Named(SoundKey.MapUI, InterfaceSounds.MapPanel),
    ];

    public static void Register(ResourceLibrary library)
    {
        // Value is read inside the lambda; read out here, it would make every clip at
        // registration.
        foreach (var (key, clip) in clips)
            library.Add($"Sounds/{key}", () => clip.Value);
    }

    private static (string, Lazy<AudioClip>) Named(string key, Func<AudioClip> make)
    {
        // A Lazy built this way lets one thread run Make while others wait, and it keeps an
        // exception and throws it again on later reads.
        return (key, new(Make));

        AudioClip Make()
        {
            var clip = make();
            clip.Name = key;
            return clip;
        }
    }
}
