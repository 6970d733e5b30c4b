using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts;

/// <summary>Stage directions for models, props and cameras. Distances and angles are for one frame.</summary>
static class Staging
{
    extension(Vector3 point)
    {
        public Vector3 AtHeight(float height) => point with { Y = height };

        public Vector3 Raised(float height) => point with { Y = point.Y + height };

        public float FlatDistanceTo(Vector3 other) => point.AtHeight(0).DistanceTo(other.AtHeight(0));
    }

    extension(Node node)
    {
        /// <summary>The point over or under the node at a world height.</summary>
        public Vector3 AtHeight(float height) => node.Position.AtHeight(height);

        public float FlatDistanceTo(Vector3 point) => node.Position.FlatDistanceTo(point);

        /// <summary>Turns to a point without tilting.</summary>
        public Node Face(Vector3 point) => node.Aim(point.AtHeight(node.Position.Y));

        public Node Aim(Vector3 point)
        {
            node.LookAt(point);
            return node;
        }

        public Node Put(Vector3 position)
        {
            node.Position = position;
            return node;
        }

        public Node Turned(Vector3 angles)
        {
            node.Angles = angles;
            return node;
        }

        /// <summary>Takes the place at an offset in a model's frame, turned by a yaw from the way that the model faces.</summary>
        public Node PlaceBy(Node model, Vector3 offset = default, float yaw = 0)
        {
            node.Position = model.WorldPose.Apply(offset);
            node.Rotation = model.Rotation * Rotations.FromAngles(0, yaw, 0);
            return node;
        }

        /// <summary>As <see cref="PlaceBy"/>, and goes with the model from then on.</summary>
        public Node HangOn(Node model, Vector3 offset = default, float yaw = 0)
        {
            node.PlaceBy(model, offset, yaw).AttachTo(model);
            return node;
        }

        /// <summary>Moves along the world's axes.</summary>
        public Node Shift(float x, float y, float z) => node.Put(node.Position + new Vector3(x, y, z));

        public Node Rise(float distance) => node.Shift(0, distance, 0);

        /// <summary>Moves along its own axes.</summary>
        public Node Drift(float back = 0, float up = 0, float right = 0)
        {
            node.MoveBy(new(right, up, -back));
            return node;
        }

        public Node Advance(float distance) => node.Drift(back: -distance);

        /// <summary>Swings about the vertical through a point.</summary>
        public Node Orbit(Vector3 pivot, float degrees)
        {
            node.TurnAround(pivot, Vector3.UnitY, degrees);
            return node;
        }

        public Node Spin(float degrees) => node.Orbit(node.Position, degrees);

        public Node Roll(float degrees)
        {
            node.TurnBy(new(0, 0, degrees));
            return node;
        }

        /// <summary>Positive degrees look further down.</summary>
        public Node Tilt(float degrees) => node.Turned(node.Angles + new Vector3(degrees, 0, 0));

        /// <summary>Spins by itself from now on, a degree a frame.</summary>
        public Node Spinning()
        {
            node.Add(new RotateAround());
            return node;
        }

        /// <summary>The local scale of something that is scaled evenly.</summary>
        public float Size => node.LocalScale.X;

        public Node Sized(float size)
        {
            node.LocalScale = new(size);
            return node;
        }

        public Node Grow(float amount) => node.Sized(node.Size + amount);

        /// <summary>Starts the particles, if they have not started by themselves.</summary>
        public Node Lit()
        {
            node.Particles.Play();
            return node;
        }

        public void Play(string clip) => node.Animation.Play(clip);

        public void Play(string clip, string then) => node.Animation.Play(clip, then);
    }
}
