using Chicane.Content.Effects;
using Chicane.Content.Screens.Home;
using Chicane.Game.Progression.Economy;

namespace Chicane.Content.Screens.Rewards;

/// <summary>The cards, diamonds and coins at the top right of every menu.</summary>
public static class CurrencyBar
{
    /// <summary>The distance of the row from the window's top, which the other buttons of the corner give way with.</summary>
    public const float Top = 36;

    public static Node Build()
    {
        // Together they are as wide as the room between the top banner and the edge.
        var cards = Gui.Chip(Icons.Card, "", width: 180).Out(out Label cardsText);
        var diamonds = Gui.Chip(Icons.Diamond, "", width: 190).Out(out Label diamondsText);
        var coins = Gui.Chip(Icons.Coin, "", width: 240).Out(out Label coinsText);
        var effects = new InventoryAddParticles
        {
            CoinParticles = Flight(Icons.Coin, coins),
            DiamondParticles = Flight(Icons.Diamond, diamonds),
        };
        var display = new Inventory
        {
            inventoryAddParticles = effects,
            CoinsText = coinsText,
            StarsText = diamondsText,
            CardsText = cardsText,
        };
        return new Node("Currency").With(effects, display).With(
            Gui.Screen(
                "CurrencyBar",
                MenuOrder.Currency,
                Gui.Row(26, cards, diamonds, coins).At(Anchor.TopRight, -Gui.Margin, -Top).With(new BannerClearance(Top, stepsAside: true), new CounterRow())),
            Gui.Screen("CurrencyFlight", MenuOrder.Notice, effects.CoinParticles.Node, effects.DiamondParticles.Node));
    }

    private static CoinParticlesScript Flight(Sprite currency, Node chip)
    {
        var flight = new CoinParticlesScript { Speed = 2200, TopCoins = chip.GetChild("Icon"), BurstBelow = 150 };
        var style = new ParticleStyle
        {
            MostParticles = 15,
            // A tight burst beside the counter: flung wider, coins land on the names of the cards below before they home in.
            Speed = (400, 800),
            Drag = 4,
            Life = 5,
            Size = (60, 84),
            Angle = (-25, 25),
            ColorOverLife = new ColorRamp((0, Color.White)),
        };
        Fx.OnScreen("Flight", currency, play: false, realTime: true, style).With(flight);
        return flight;
    }
}
