/*
 * Runs the intro off one clock, Timer, which OnFrame moves on before it advances the timeline. The
 * timeline is a routine of waits, each lasting until a given second of Timer and running a motion
 * every frame meanwhile; the captions drawn in OnGuiEvent read the same Timer, which keeps them in
 * step. The end of the timeline and the skip button both lead to BeginLoading, which starts the
 * background load and sets Loading. From then on the timeline stands still and the screen shows
 * only the loading text with the inherited percentage.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Audio;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Game.Shell.Intro;

/// <summary>The intro: a meteor falls towards a planet under the titles, in time with the music. Then the game loads.</summary>
public sealed class AllVideos : SceneLoader
{
    const float StartSpeed = 3;

    /// <summary>
    /// From and To are seconds of Timer, both included. The windows don't overlap, so one caption
    /// at most shows at a time, and a null size leaves the style's size as it is.
    /// </summary>
    static readonly (float From, float To, string Text, int? FontSize)[] Captions =
    [
        (39, 43.5f, "MIRABOSK", null),
        (45.5f, 49.5f, "PRESENTS", null),
        (52, 61, "KALDRUNE", 70),
    ];

    /// <summary>The templates of the two models.</summary>
    public Node[] ElencoOggetti = [];

    /// <summary>The first is the intro's music.</summary>
    public AudioClip?[] ElencoCanzoni = [];

    /// <summary>The camera and the light.</summary>
    public Node VideoCamera = null!, Luce = null!;

    /// <summary>The picture of the cinema bars.</summary>
    public Picture? SfondoNero;

    /// <summary>The styles of the loading text and of the captions.</summary>
    public GuiStyle StyleScritte = new(), StyleTitolo = new();

    /// <summary>The two models in the scene.</summary>
    public Node[] Oggetto = [];

    /// <summary>Seconds since the intro started.</summary>
    public float Timer;

    /// <summary>The pace of the camera and of the first model.</summary>
    public float Speed;

    /// <summary>The intro is over, or skipped.</summary>
    public bool Loading;

    Routine timeline = null!;

    protected override void OnStart()
    {
        Node.Get<AudioSource>().Play(ElencoCanzoni[0]);
        Speed = StartSpeed;
        // The order matters: the first model is the traveller of the timeline and the second, at
        // (-40, 0, 40), its destination.
        Oggetto = [World.Spawn(ElencoOggetti[0], Vector3.Zero), World.Spawn(ElencoOggetti[1], new(-40, 0, 40))];
        VideoCamera.Position = new(0, 15, 15);
        VideoCamera.Angles = new(0, 30, 0);
        timeline = new(Timeline(Oggetto[0], Oggetto[1]));
    }

    protected override void OnFrame()
    {
        Timer += World.FrameTime;
        // BeginLoading destroys the models that the timeline moves, so the timeline must not
        // advance once Loading is set.
        if (!Loading)
            timeline.Advance();
    }

    protected override void OnGuiEvent()
    {
        var gui = World.Gui;
        gui.CinemaBars(SfondoNero);
        if (Loading)
            gui.Label(gui.WholeScreen, "STO CARICANDO IL GIOCO\n(LOADING THE GAME)\n" + Percentage, StyleScritte);
        else if (gui.Button(gui.SkipCorner, "=>"))
            BeginLoading();
        else
            DrawCaption();
    }

    IEnumerable<Wait> Timeline(Node traveller, Node destination)
    {
        yield return UntilSecond(17);
        yield return UntilSecond(34, () => Circle(traveller));
        yield return UntilSecond(39, () => LookAway(traveller, destination));

        traveller.LookAt(destination.Position);
        // Speed is still 3 here, so the model covers 0.6 units a second, about 15.6 in the 26
        // seconds from 39 to 65.
        yield return UntilSecond(65, () => traveller.MoveBy(new(0, 0, Speed / 5 * World.FrameTime)));
        yield return UntilSecond(68.5f, DiveIntoTheLight);

        BeginLoading();
        // The dive has raised Speed and the light's intensity frame by frame, so both are set anew
        // for the loading screen.
        Speed = StartSpeed;
        Luce.Position = new(250, 100, 250);
        Luce.Angles = new(28, 305, 51);
        Luce.Get<Light>().Intensity = 1;
    }

    /// <summary>
    /// The second is a point on Timer, not a duration: a wait that ends late shortens the next one
    /// instead of delaying the rest.
    /// </summary>
    Wait UntilSecond(float second, Motion? eachFrame = null) => Wait.Until(() => Timer >= second, eachFrame);

    void Circle(Node traveller)
    {
        TurnTowards(traveller);
        // Until second 20 the camera only eases round to the model; after that LookAt overrides
        // the easing and the camera slides sideways with the model in view.
        if (Timer >= 20)
        {
            VideoCamera.LookAt(traveller.Position);
            VideoCamera.MoveBy(new(Speed * World.FrameTime, 0, 0));
        }
        traveller.Angles += new Vector3(0.01f);
    }

    void LookAway(Node traveller, Node destination)
    {
        TurnTowards(destination);
        traveller.Angles += new Vector3(0.1f);
    }

    void DiveIntoTheLight()
    {
        VideoCamera.MoveBy(new(0, 0, Speed / 13 * World.FrameTime));
        Luce.Get<Light>().Intensity += 0.1f;
        Speed += 0.5f;
    }

    void TurnTowards(Node model)
    {
        var facing = Rotations.Looking(model.Position - VideoCamera.Position);
        // Each frame covers a share of the turn that is left, so it starts fast and slows down. At
        // Speed 3 and a frame of 0.02 seconds the share is 6%.
        VideoCamera.Rotation = Rotations.Slerp(VideoCamera.Rotation, facing, Speed * World.FrameTime);
    }

    void DrawCaption()
    {
        foreach (var caption in Captions.Where(caption => Timer >= caption.From && Timer <= caption.To))
        {
            StyleTitolo.FontSize = caption.FontSize ?? StyleTitolo.FontSize;
            World.Gui.Label(World.Gui.WholeScreen, caption.Text, StyleTitolo);
        }
    }

    void BeginLoading()
    {
        World.Run(this, LoadingAsyncOperation(SceneIndex.Game));
        Timer = 0;
        foreach (var model in Oggetto)
            World.Destroy(model);
        Loading = true;
        StyleScritte.FontSize = 36;
    }
}
