namespace Sevenfold.Journeys;

/// <summary>Steps that the journeys through the reward screens share.</summary>
internal static class EconomySteps
{
    extension(Player player)
    {
        /// <summary>Presses a button, and closes the list of rewards that it brings.</summary>
        public Goods Claim(string button) => Goods.GainedBy(player, () =>
            {
                player.Tap(button);
                player.Tap("RewardNorUI/btnGet");
            });

        public void AssertRefused(Component button, int tip)
        {
            Assert.Equal(default, Goods.GainedBy(player, () => player.Tap(button)));
            Assert.Equal(Tips.Text(tip), player.Toast);
        }
    }
}
