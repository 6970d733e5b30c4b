/*
 * Plays the opening of a chest as a chain of waits: the key flies in and turns, the lid opens,
 * then coins and items rise and the items come down while the camera moves. The base class
 * advances the chain and afterwards shows the panel. The item models and their backpack slots live
 * in the hub: Leap moves the models, DrawPanel turns the slots into names, and Close empties both
 * for the next chest.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell.Cameras;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.MenuScenes;

/// <summary>A key opens the chest; its coins float up, and the four items leap out and land around it.</summary>
sealed class ChestScene(Sistema hub) : MenuScene(hub, MenuPage.ChestScene)
{
    const int Coins = 49, LeapFrames = 51;

    // What moves how far in a frame. The coins are the chest's children from 1 on, and take the paces in turn.
    static readonly float[] FirstCoinPaces = [0.14f, 0.1f, 0.08f, 0.05f], CoinPaces = [0.14f, 0.1f, 0.08f, 0.05f, 0.35f];

    /// <summary>
    /// One move per item and frame, in the order of ScrignoOggettiModello. ItemsDown has the same
    /// heights with the sign turned, so items land at the height they left, while the sideways
    /// parts add up and carry them outwards.
    /// </summary>
    static readonly Vector3[] ItemsUp =
    [
        new(-0.133f, 0.215f, -0.104f), new(0.125f, 0.225f, -0.104f),
        new(-0.128f, 0.235f, 0.104f), new(0.131f, 0.245f, 0.104f),
    ];

    static readonly Vector3[] ItemsDown =
    [
        new(-0.113f, -0.215f, -0.135f), new(0.145f, -0.225f, -0.121f),
        new(-0.138f, -0.235f, 0.118f), new(0.121f, -0.245f, 0.141f),
    ];

    Node chest = null!, key = null!;

    protected override float OkButtonTop => H - H / 15 - 1;

    protected override void SetStage()
    {
        Camera.Place(new(0, 56, -61), Vector3.Zero);
        chest = World.Spawn(Hub.Items.ElencoOggetti[Consumable.BronzeChest.Model], Vector3.Zero, Rotations.FromAngles(0, 180, 0));
        key = World.Spawn(Hub.Items.ElencoOggetti[Oggetti.KeyModel], new(0, 4, 15), Rotations.FromAngles(180, 0, 0));
    }

    protected override IEnumerable<Wait> Play()
    {
        yield return FlyCamera(to: new(0.59f, 24, -21), steps: new(0.004f, 0.4f, 0.4f));
        yield return Wait.Until(() => key.StepTowards(key.Position with { Z = 53.5f }, 1));

        Hub.Play(Sound.KeyTurn);
        // Steps of 5 degrees over 36 frames make about half a turn.
        yield return Frames(36, () => key.TurnBy(new(0, 0, -5)));

        key.Angles = new(-180, 0, 0);
        chest.Animation.Play(Clip.LidOpens, then: Clip.LidOpen);
        Hub.Play(Sound.LidCreak);
        // The open clip is queued behind the opening one, so its start tells that the lid has
        // finished moving.
        yield return Wait.Until(() => chest.Animation.IsPlaying(Clip.LidOpen));

        Hub.Play(Sound.CoinBurst);
        yield return Leap(ItemsUp);

        // The next flight has a vertical step of 0 and ends only when the camera is exactly at its
        // target, so the height must be 18 beforehand; from 24 it would never arrive.
        Camera.Position = Camera.Position with { Y = 18 };
        yield return FlyCamera(to: new(10.16f, 18, -39), steps: new(0.1f, 0, 0.4f), RaiseCoins);
        yield return Leap(ItemsDown);
    }

    protected override void DrawPanel()
    {
        var items = Hub.ScrignoOggettiPos.Where(slot => slot >= 0).Select(slot => $"- {Hub.Roster.ZainoNome[Row, slot]}");
        string heading = Hub.Say("DALLO SCRIGNO HAI OTTENUTO:", "YOU GET FROM THE CHEST:");
        string coins = $"- {Hub.RicompensaMonete} {Hub.Say("Monete d'oro.", "Gold coins.")}";
        string text = $"{heading}\n\n{string.Join('\n', items)}\n\n{coins}";
        Gui.Label(new(W / 2 - W / 5, H / 1.7f, W / 2.5f, H / 3), text, Hub.StyleZainoElenco);
    }

    protected override void Close()
    {
        ReturnTo(MenuPage.Trade);
        Hub.OrdinamentoID = 0;
        Sistema.SwitchOff(Hub.CameraViewPG);
        Hub.DestroyPreview();
        foreach (var prop in Hub.ScrignoOggettiModello.Append(chest).Append(key))
            World.Destroy(prop);
        Array.Clear(Hub.ScrignoOggettiModello);
        // Slot 0 is a real backpack slot, so an empty entry is marked with -1, which DrawPanel
        // filters out.
        Array.Fill(Hub.ScrignoOggettiPos, -1);
    }

    Wait FlyCamera(Vector3 to, Vector3 steps, Motion? meanwhile = null) => Wait.Until(() => Camera.Position == to, () =>
    {
        meanwhile?.Invoke();
        Camera.StepTowards(to, steps);
        Camera.LookAt(chest.Position);
    });

    Wait Leap(Vector3[] moves) => Frames(LeapFrames, () =>
    {
        RaiseCoins();
        // Models and moves are paired by index, and a null entry is skipped without shifting the
        // others.
        foreach (var (item, move) in Hub.ScrignoOggettiModello.Zip(moves))
            item?.Position += move;
    });

    void RaiseCoins()
    {
        for (int coin = 1; coin <= Coins; coin++)
        {
            // Coins 1 to 4 take the first table in order; later ones go by the remainder of 5, so
            // coin 5 rises by 0.14 and coin 9 by 0.35 a frame.
            float pace = coin <= FirstCoinPaces.Length ? FirstCoinPaces[coin - 1] : CoinPaces[coin % CoinPaces.Length];
            chest.Child(coin).LocalPosition += new Vector3(0, pace, 0);
        }
    }
}
