using Kaldrune.Game.Common;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts;

// Effects, clones, sounds and texts.
abstract partial class ActionScript
{
    /// <summary>Where effects lie on the ground: just under the cell markers.</summary>
    protected const float Ground = 5;

    /// <summary>An effect that lasts until the script removes it or the action ends.</summary>
    protected Node Prop(Effect effect, Vector3 at = default) => Prop(Actions.Template(effect), at);

    protected Node Prop(Node template, Vector3 at = default) => Hold(World.Spawn(template, at));

    /// <summary>Makes a prop of a node: it is gone when the action ends, at the latest.</summary>
    protected Node Hold(Node node)
    {
        Actions.Oggetti.Add(node);
        return node;
    }

    /// <summary>Lets a prop outlive the action.</summary>
    protected Node Release(Node prop)
    {
        Actions.Oggetti.Remove(prop);
        return prop;
    }

    protected void Remove(params IEnumerable<Node> props)
    {
        foreach (var prop in props)
            World.Destroy(Release(prop));
    }

    /// <summary>An effect on the ground under a model, turned like it.</summary>
    protected Node Under(Node model, Effect effect) => Prop(effect).PlaceBy(model).Put(model.AtHeight(Ground));

    protected Node InLeftHand(Effect effect) => Prop(effect).HangOn(Body.LeftHand).Lit();

    protected (Node Left, Node Right) InBothHands(Effect effect) =>
        (InLeftHand(effect), Prop(effect).HangOn(Body.RightHand).Lit());

    /// <summary>A choir sets in, and a column of light hangs high over the actor. It stays dark until it is lit.</summary>
    protected Node CallOnHeaven()
    {
        PlayMusic(Sound.Choir);
        return Prop(Effect.LightColumn, Actor.AtHeight(250)).Turned(new(180, 90, 0));
    }

    /// <summary>The glossy paint of one of the <see cref="Items.Dyes"/>.</summary>
    protected Material Gem(int colour) => Hub.ArmColoriB[colour];

    /// <summary>A copy of the actor takes its place, in a paint or its own colours, with an effect on every limb.</summary>
    protected Node Clone(string clip, Effect? effect, Material? paint = null)
    {
        var clone = Hold(World.Spawn(Actor));
        clone.Play(clip);
        clone.Layer = Layers.Clone;
        Actor.Active = false;
        Paint(clone, effect, paint);
        return clone;
    }

    protected Node Clone(string clip, Effect? effect, ClonePaint paint) => Clone(clip, effect, Actions.Paint(paint));

    protected void Paint(Node clone, Effect? effect, Material? paint) =>
        Hub.DipingiPG(clone, paint, effect is { } shown ? Actions.Template(shown) : null);

    protected void Play(Sound sound) => Hub.Play(sound);

    /// <summary>Plays a sound on the source for a skill's music, where no other sound cuts it off.</summary>
    protected void PlayMusic(Sound sound) => Hub.AudioMusica.Play(Hub.ElencoSuoni[(int)sound]);

    /// <summary>A text that floats up from a world height over a point.</summary>
    protected void Announce(Bilingual text, Vector3 over, float height = 22) =>
        Hub.Combat.FloatText(over.AtHeight(height), Hub.Say(text));
}
