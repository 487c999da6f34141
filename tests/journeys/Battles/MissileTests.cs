/*
 * Counts the missiles under the bullet parent just after the battle starts and again six seconds
 * on; equal counts show that the fight made no more.
 */
namespace Sevenfold.Journeys;

public sealed class MissileTests
{
    [Fact]
    public void A_thick_battle_looses_its_missiles_from_what_the_shooters_stocked_before_the_first_shot()
    {
        using var player = Player.With(Armies.Crowd, level: 19);
        player.OpenLineUp();
        player.Tap("btnBattle");
        int stocked = Missiles();
        player.Wait(6);

        Assert.True(stocked > 0);
        Assert.Equal(stocked, Missiles());

        // Inactive missiles count too, so one that is switched on or off between the two counts
        // changes nothing.
        int Missiles() => player.Game.bulletParent.SceneObject.GetAllInChildren<FlyingObj>(includeInactive: true).Count;
    }
}
