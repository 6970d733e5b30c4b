/*
 * Queues one rectangle in the shared batch for each particle of a swarm that is in view and not
 * wholly transparent. Plane picks two unit directions from the recipe's facing, Draw scales them
 * to half the particle's width and height, and AtFullSize tells the batch whether the sprite is
 * shown without shrinking. The caller sets the batch's transform and flushes it.
 */
using Kaldrune.Desktop.Gpu;
using Kaldrune.Desktop.Ui;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Rendering;

/// <summary>Turns particles into rectangles that face the way their recipe asks.</summary>
sealed class ParticlePainter(QuadBatch quads, PictureTextures pictures)
{
    readonly Texture softDot = MadeTextures.SoftDot();

    public void Draw(ParticleSwarm swarm, View view, in Lighting lighting)
    {
        var recipe = swarm.System.Recipe;
        if ((recipe.Sprite == null ? softDot : pictures.ForSurface(recipe.Sprite)) is not { } sprite)
            return;
        // Colours are blended premultiplied, so an alpha of zero purely adds light: Additive at 1
        // hides nothing behind the particle, at 0 it covers as usual.
        var light = new Vector4(recipe.TakesLight ? lighting.Level : Vector3.One, 1 - recipe.Additive);
        var axes = Matrix4x4.CreateFromQuaternion(swarm.Emitter.Rotation);
        int texels = Math.Max(sprite.Width, sprite.Height);

        for (int i = 0; i < swarm.Count; i++)
        {
            var particle = swarm[i];
            var (right, up) = Plane(recipe.Facing, particle, view, axes);
            right *= particle.Size / 2;
            up *= (particle.Size * recipe.Aspect + particle.Velocity.Length() * recipe.Stretch) / 2;
            // The two absolute half sides add up to the half size of a box along the world's axes
            // that holds the rectangle at any turn.
            if (particle.Colour.A <= 0 || !view.Frustum.Touches(new(particle.Position, Vector3.Abs(right) + Vector3.Abs(up))))
                continue;
            quads.Add(sprite, particle.Position, right, up, particle.Colour.Premultiplied() * light,
                AtFullSize(particle.Position, right, up, view, texels));
        }
    }

    // Whether the sprite covers at least as many pixels as it has, either way, even where it is seen at a slant.
    static bool AtFullSize(Vector3 centre, Vector3 right, Vector3 up, View view, int texels)
    {
        var ray = centre - view.Eye;
        float distance = ray.Length();
        // Also catches a particle exactly at the eye, whose distance of zero must not be divided
        // by.
        if (Vector3.Dot(ray, view.Forward) <= 0)
            return false;
        ray /= distance;
        float across = MathF.Min((right - Vector3.Dot(right, ray) * ray).Length(), (up - Vector3.Dot(up, ray) * ray).Length());
        // At distance 10, with a half height of 0.5 and 1000 pixels, a unit covers 100 pixels, so
        // 64 texels need a shorter side of 0.64.
        return 2 * across * view.Area.Height >= texels * distance * 2 * view.HalfSize.Y;
    }

    static (Vector3 Right, Vector3 Up) Plane(
        SpriteFacing facing, in ParticleLook particle, View view, in Matrix4x4 axes) => facing switch
        {
            SpriteFacing.Streak => Along(particle.Velocity, particle.Position, view),
            SpriteFacing.Standing => Along(axes[1].AsVector3(), particle.Position, view),
            SpriteFacing.Flat => Turned(axes[0].AsVector3(), axes[2].AsVector3(), particle.Angle),
            SpriteFacing.Forward => Turned(-axes[0].AsVector3(), axes[1].AsVector3(), particle.Angle),
            _ => Turned(view.Right, view.Up, particle.Angle),
        };

    static (Vector3 Right, Vector3 Up) Along(Vector3 axis, Vector3 position, View view)
    {
        var across = Vector3.Cross(axis, position - view.Eye);
        // Seen end on, or without any speed, the axis gives no sideways direction, and normalising
        // would fail; the rectangle then faces the view.
        return across.LengthSquared() < 1e-8f ? (view.Right, view.Up) : (Vector3.Normalize(across), Vector3.Normalize(axis));
    }

    static (Vector3 Right, Vector3 Up) Turned(Vector3 right, Vector3 up, float degrees)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : float.SinCosPi(degrees / 180);
        return (right * cos - up * sin, up * cos + right * sin);
    }
}
