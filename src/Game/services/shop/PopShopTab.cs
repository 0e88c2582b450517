/*
 * Drives the shop's four tabs from one method, MoveScroll, which starts the scroll and the
 * marker's walk side by side. When the scroll completes, Arrive greets or starts a tutorial,
 * guarded by a reached flag per tab. Enabled clears those flags for the new opening, and Disabled
 * stops the tweens and hands the music back. All tweens are owned by this component, so one
 * KillAll covers both movements.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.UI;
using Bakery.Engine.Tweening;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Services.Shop;

/// <summary>
/// The shop popup's tabs: the view scrolls to the chosen tab while the marker walks to its button, and each tab
/// greets once an opening, or runs its first-visit tutorial. The shop plays its own music while open.
/// </summary>
public sealed class PopShopTab : Component
{
    public const string PanelName = "popShop";
    public const string Music = "WakuWaku";
    public const string Walk = "walk", Stand = "wait";
    public const float MoveSeconds = 0.2f;

    public ScrollView? scrollRect { get; set; }
    public SceneObject? btn_Market { get; set; }
    public SceneObject? btn_Ticket { get; set; }
    public SceneObject? btn_Heart { get; set; }
    public SceneObject? btn_Fukubiki { get; set; }
    public SceneObject? img_Marker { get; set; }
    public FlowText? scCoinText { get; set; }
    public FlowText? scTicketText { get; set; }
    public FlowText? scHeartText { get; set; }
    public FlowText? scStampText { get; set; }
    public int iTabNumber { get; private set; }

    private readonly bool[] _reached = new bool[4];

    public bool Reached(int tab) => _reached[ShopTabs.Of(tab)];

    protected override void Enabled()
    {
        BGM.Change(Music);
        // Has to precede MoveScroll: a flag left from the last opening would make Arrive return
        // without a greeting.
        Array.Clear(_reached);
        if (scrollRect is not null) scrollRect.HorizontalNormalizedPosition = 0;
        // While the ticket tutorial's flag is unset, the opening itself moves to the coin tab.
        // Once it is set, only the scroll position and tab number are reset here, and a greeting
        // waits for a MoveScroll call.
        if (!EventClass.GetBool(ShopTabs.TutorialFlag(ShopTabs.Ticket))) MoveScroll(ShopTabs.Coin);
        iTabNumber = ShopTabs.Coin;
    }

    protected override void Disabled()
    {
        World.Tweens.KillAll(this);
        // When the object itself is going away, the music and the saved shop position are left
        // alone; only a plain close restores them.
        if (!Object.IsAlive) return;
        BGM.Change(DB.D_BGM);
        CD.C_ShopPosition = "";
    }

    public void MoveScroll(int tab)
    {
        tab = ShopTabs.Of(tab);
        // A tap during a move drops the running scroll and walk, so two tweens never pull the same
        // position towards different tabs.
        World.Tweens.KillAll(this);
        var view = scrollRect;
        if (view is not null)
            World.Tweens.To(this, () => view.HorizontalNormalizedPosition, p => view.HorizontalNormalizedPosition = p,
                ShopTabs.Positions[tab], MoveSeconds).OnComplete(() => Arrive(tab));
        else Arrive(tab);

        if (img_Marker is { } marker)
        {
            marker.Get<Animator>()?.Play(Walk);
            var scale = marker.LocalScale;
            // The sign of X gives the facing: with a scale of 1, going from tab 1 to 3 gives 1 and
            // back gives -1. Abs keeps repeated moves from flipping it by accident. iTabNumber
            // must still hold the previous tab here, which is why it is assigned last.
            marker.LocalScale = new Vector3(tab > iTabNumber ? MathF.Abs(scale.X) : -MathF.Abs(scale.X), scale.Y, scale.Z);
            if (Button(tab)?.Get<UiRect>() is { } target && marker.Get<UiRect>() is { } rect)
                World.Tweens.ToAxis(this, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Axis.X,
                    target.AnchoredPosition.X, MoveSeconds).OnComplete(() => marker.Get<Animator>()?.Play(Stand));
        }
        iTabNumber = tab;
    }

    /// <summary>The first arrival at a tab in one opening greets, or starts the tab's tutorial while its flag is unset.</summary>
    private void Arrive(int tab)
    {
        if (_reached[tab]) return;
        _reached[tab] = true;
        var name = ShopTabs.Names[tab];
        // Start is tried only while the flag is unset; the greeting is sent if the flag is set or
        // Start returns false, so a tab without a startable tutorial still greets.
        if (EventClass.GetBool(ShopTabs.TutorialFlag(tab)) || !ShopTutorials.Start(Object, name))
            Box(tab)?.Send(L10N.Key(ShopTabs.GreetingKey(tab, GameRandom.Range(0, ShopTabs.Greetings))));
        CD.C_ShopPosition = name;
    }

    private SceneObject? Button(int tab) => tab switch
    {
        ShopTabs.Coin => btn_Market,
        ShopTabs.Ticket => btn_Ticket,
        ShopTabs.Heart => btn_Heart,
        _ => btn_Fukubiki,
    };

    /// <summary>
    /// Null when the tab's text box is not assigned; Arrive then skips the greeting but still marks
    /// the tab as reached.
    /// </summary>
    public FlowText? Box(int tab) => tab switch
    {
        ShopTabs.Coin => scCoinText,
        ShopTabs.Ticket => scTicketText,
        ShopTabs.Heart => scHeartText,
        _ => scStampText,
    };
}
