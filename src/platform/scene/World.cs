using System.Collections;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Audio;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Services;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Platform.Scene;

/// <summary>
/// One running game: its scene, clock, random source and services. It needs no window, shares nothing with other
/// worlds, and does the same again when given the same seed and inputs.
/// </summary>
public sealed class World
{
    public const int TicksPerSecond = 60;

    /// <summary>The seconds that one tick takes.</summary>
    public const float FrameTime = 1f / TicksPerSecond;

    readonly List<Behaviour> behaviours = [];
    readonly List<AnimationPlayer> animations = [];
    readonly List<AudioSource> audioSources = [];
    readonly List<(Behaviour Owner, IEnumerator Steps)> routines = [];
    readonly List<Node> doomedNodes = [];
    readonly List<Component> doomedComponents = [];
    SceneLoad? sceneLoad;
    bool hasDeadComponents;

    public World(WorldOptions options)
    {
        Options = options;
        Random = new(options.Seed);
        Storage = new(options.DataFolder);
        Log = new(Storage.LogPath);
        Input = new();
        Gui = new(Input, wide: options.WindowWidth > 1280);
        Video = new(Gui);
        LoadScene(0);
        AdvanceSceneLoad();
    }

    /// <summary>Raised after every tick, for whatever follows the game without taking part in it.</summary>
    public event Action? Ticked;

    public WorldOptions Options { get; }
    public RandomSource Random { get; }
    public Storage Storage { get; }
    public Log Log { get; }
    public Input Input { get; }
    public Gui Gui { get; }
    public RewardedVideo Video { get; }
    public Colliders Colliders { get; } = new();
    public Graphics Graphics { get; } = new();

    /// <summary>The ticks run so far.</summary>
    public long Ticks { get; private set; }

    public int SceneIndex { get; private set; }
    public IReadOnlyList<Node> Roots => RootList;
    public IReadOnlyList<AudioSource> AudioSources => audioSources;

    /// <summary>Set by the game; the host then closes the window.</summary>
    public bool QuitRequested { get; set; }

    internal List<Node> RootList { get; } = [];

    public void Tick()
    {
        Ticks++;
        Input.BeginTick();
        Gui.BeginTick();
        Guarded(Video, static video => video.Advance());

        // Behaviours added from here on wait for the next tick, when whoever added them has finished setting them up.
        for (int i = 0; i < behaviours.Count; i++)
            Start(behaviours[i]);
        CallStarted(static behaviour => behaviour.OnFrame());
        StepRoutines();

        for (int i = 0; i < animations.Count; i++)
            if (animations[i].IsLive)
                animations[i].Advance();

        foreach (var (node, other) in Colliders.NewContacts())
            foreach (var behaviour in node.Components.OfType<Behaviour>().Where(behaviour => behaviour.IsLive).ToArray())
                Guarded(behaviour, touched => touched.OnContact(other));

        Gui.RunEvents(CallGui);
        DestroyDoomed();
        AdvanceSceneLoad();
        Ticked?.Invoke();
    }

    /// <summary>Copies a template, or a node of the scene, into the scene as a root with the pose it has.</summary>
    public Node Spawn(Node source) => Enter(source, source.LocalPose);

    /// <summary>Copies into the scene at a world position, unturned.</summary>
    public Node Spawn(Node source, Vector3 position) => Spawn(source, position, Quaternion.Identity);

    public Node Spawn(Node source, Vector3 position, Quaternion rotation) => Enter(source, new(position, rotation, source.LocalScale));

    /// <summary>The first shown node of that name.</summary>
    public Node? Find(string name) =>
        RootList.Find(root => root.IsShown && root.Name == name)
        ?? RootList.SelectMany(root => root.Tree()).FirstOrDefault(node => node.IsShown && node.Name == name);

    /// <summary>Destroys a node at the end of the tick, with the children it has then. Nothing, or twice, is harmless.</summary>
    public void Destroy(Node? node)
    {
        if (IsInScene(node))
            doomedNodes.Add(node!);
    }

    /// <summary>Takes a component off its node at the end of the tick.</summary>
    public void Destroy(Component? component)
    {
        if (component is { IsDestroyed: false } && IsInScene(component.Node))
            doomedComponents.Add(component);
    }

    public void DestroyNow(Node? node)
    {
        if (!IsInScene(node))
            return;
        node!.Remove();
        hasDeadComponents = true;
    }

    /// <summary>Runs a routine to its first yield now, and one yield further each tick while its owner lives.</summary>
    public void Run(Behaviour owner, IEnumerable routine)
    {
        var steps = routine.GetEnumerator();
        if (Step(steps))
            routines.Add((owner, steps));
    }

    /// <summary>Replaces the scene at the end of this tick.</summary>
    public void LoadScene(int index) => LoadSceneInBackground(index).Make();

    public SceneLoad LoadSceneInBackground(int index) => sceneLoad = new(index, Options.Scenes[index]);

    internal void Admit(List<Component> entered)
    {
        foreach (var component in entered)
        {
            switch (component)
            {
                case Behaviour behaviour: behaviours.Add(behaviour); break;
                case AnimationPlayer player: animations.Add(player); break;
                case AudioSource source: audioSources.Add(source); break;
                case BoxCollider collider: Colliders.Add(collider); break;
            }
        }
        foreach (var behaviour in entered.OfType<Behaviour>())
            Guarded(behaviour, static created => created.OnCreate());
        foreach (var component in entered.Where(component => component.Node.IsShown))
            component.Shown(again: false);
    }

    internal void Guarded<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }
    }

    // Templates are shared by all their copies, so destroying one is ignored like destroying nothing.
    bool IsInScene(Node? node) => node.Exists() && node.World == this;

    Node Enter(Node source, Pose pose)
    {
        if (source.IsDestroyed)
            throw new InvalidOperationException($"'{source.Name}' is destroyed and cannot be copied.");
        var copy = source.Copy();
        copy.LocalPose = pose;
        Enter([copy]);
        return copy;
    }

    void Enter(Node[] roots)
    {
        List<Component> entered = [];
        RootList.AddRange(roots);
        foreach (var root in roots)
            root.Enter(this, entered);
        Admit(entered);
    }

    void Start(Behaviour behaviour)
    {
        if (behaviour.HasStarted || !behaviour.IsLive)
            return;
        behaviour.HasStarted = true;
        Guarded(behaviour, static starting => starting.OnStart());
    }

    void CallStarted(Action<Behaviour> callback)
    {
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is { HasStarted: true, IsLive: true } behaviour)
                Guarded(behaviour, callback);
    }

    void CallGui()
    {
        CallStarted(static behaviour => behaviour.OnGuiEvent());
        Video.OnGuiEvent();
    }

    void StepRoutines()
    {
        if (routines.Count == 0)
            return;
        foreach (var routine in routines.ToArray())
            if (routine.Owner.IsDestroyed || !Step(routine.Steps))
                routines.Remove(routine);
    }

    bool Step(IEnumerator steps)
    {
        bool goesOn = false;
        Guarded(steps, running => goesOn = running.MoveNext());
        return goesOn;
    }

    void DestroyDoomed()
    {
        hasDeadComponents |= doomedComponents.Count > 0;
        foreach (var component in doomedComponents)
            component.Node.Remove(component);
        foreach (var node in doomedNodes)
            DestroyNow(node);
        doomedComponents.Clear();
        doomedNodes.Clear();
        if (!hasDeadComponents)
            return;

        hasDeadComponents = false;
        behaviours.RemoveAll(component => component.IsDestroyed);
        animations.RemoveAll(component => component.IsDestroyed);
        audioSources.RemoveAll(component => component.IsDestroyed);
        Colliders.ForgetDestroyed();
    }

    void AdvanceSceneLoad()
    {
        if (sceneLoad is not { } load)
            return;
        if (load.Roots == null)
        {
            load.Make();
            return;
        }

        sceneLoad = null;
        doomedNodes.AddRange(RootList);
        DestroyDoomed();
        SceneIndex = load.Index;
        Enter(load.Roots);
        load.Finish();
    }
}
