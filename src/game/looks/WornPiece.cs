using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Looks;

/// <summary>Picks one of the hub's fields, to be read or written.</summary>
delegate ref T HubField<T>(Sistema hub);

/// <summary>One of the ten models that an armour puts on a body.</summary>
/// <param name="Slot">The <see cref="ForgeSlot"/> that holds its set.</param>
/// <param name="Field">Where the hub keeps it for the current model.</param>
/// <param name="RosterTable">Where the roster keeps it for a model that has been handed over.</param>
/// <param name="Angles">Its world angles on a body that faces -z.</param>
/// <param name="Offset">Its place in the socket's frame, which is a hundred times the world's scale.</param>
sealed record WornPiece(
    int Slot, HubField<Node?> Field, Func<Personaggi, Node?[]> RosterTable, Func<Sistema, Node[]> Templates,
    Func<Rig, Node> Socket, Vector3 Angles, Vector3 Offset)
{
    static readonly Vector3 OnShoulder = new(-0.0029f, 0, 0.0306f), OnForearm = new(-0.0012f, 0, -0.0005f);
    static readonly Vector3 OnCalf = new(-0.0012f, 0.002f, -0.0004f);

    public static readonly WornPiece Chest = new(
        ForgeSlot.Chest, hub => ref hub.Corazza, roster => roster.ObjCorazza, hub => hub.IsFemale ? hub.CorazzeF : hub.CorazzeM,
        rig => rig.Torso, Vector3.Zero, Vector3.Zero)
    { FemaleLift = 0.6f };

    public static readonly WornPiece LeftShoulder = new(
        ForgeSlot.LeftShoulder, hub => ref hub.SpallieraS, roster => roster.ObjSpallieraS, hub => hub.SpalliereM,
        rig => rig.LeftShoulder, new(0, 0, -45), OnShoulder);

    public static readonly WornPiece RightShoulder = new(
        ForgeSlot.RightShoulder, hub => ref hub.SpallieraD, roster => roster.ObjSpallieraD, hub => hub.SpalliereM,
        rig => rig.RightShoulder, new(0, 180, -45), OnShoulder);

    public static readonly WornPiece Belt = new(
        ForgeSlot.Belt, hub => ref hub.Cintura, roster => roster.ObjCintura, hub => hub.CintureM,
        rig => rig.Torso, Vector3.Zero, new(0.0009f, -0.0007f, -0.0409f))
    { FemaleOffset = new(0, 0.0004f, -0.036f) };

    public static readonly WornPiece LeftBracelet = new(
        ForgeSlot.LeftBracelet, hub => ref hub.BraccialeS, roster => roster.ObjBraccialeS, hub => hub.BraccialiM,
        rig => rig.LeftForearm, Vector3.Zero, OnForearm);

    public static readonly WornPiece Shield = new(
        ForgeSlot.Shield, hub => ref hub.Scudo, roster => roster.ObjScudo, hub => hub.Scudi,
        rig => rig.LeftForearm, Vector3.Zero, OnForearm);

    public static readonly WornPiece RightBracelet = new(
        ForgeSlot.RightBracelet, hub => ref hub.BraccialeD, roster => roster.ObjBraccialeD, hub => hub.BraccialiM,
        rig => rig.RightForearm, new(0, 180, 0), OnForearm);

    public static readonly WornPiece LeftLeg = new(
        ForgeSlot.Leggings, hub => ref hub.GambaleS, roster => roster.ObjGambaleS, hub => hub.GambaliM,
        rig => rig.LeftCalf, Vector3.Zero, OnCalf);

    public static readonly WornPiece RightLeg = new(
        ForgeSlot.Leggings, hub => ref hub.GambaleD, roster => roster.ObjGambaleD, hub => hub.GambaliM,
        rig => rig.RightCalf, Vector3.Zero, OnCalf);

    public static readonly WornPiece Helmet = new(
        ForgeSlot.Helmet, hub => ref hub.Elmo, roster => roster.ObjElmo, hub => hub.ElmiM,
        rig => rig.Head, Vector3.Zero, new(0, -0.0011f, 0.00028f));

    /// <summary>In the order in which they are put on. Skills find a piece by its place among its socket's children.</summary>
    public static readonly IReadOnlyList<WornPiece> All =
        [Chest, LeftShoulder, RightShoulder, Belt, LeftBracelet, Shield, RightBracelet, LeftLeg, RightLeg, Helmet];

    public Vector3 FemaleOffset { get; init; } = Offset;

    /// <summary>How much higher it sits on the female body, in world units.</summary>
    public float FemaleLift { get; init; }
}
