using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts;

// Shots and cuts.
abstract partial class ActionScript
{
    /// <summary>The yaw of a camera that stands in front of a model and looks back at it.</summary>
    protected const float Facing = 180;

    protected Node Film => Hub.CameraFilm;
    protected Node GameCamera => Hub.CameraGame;

    /// <summary>Where a camera looks to frame the actor: a little off its axis.</summary>
    protected Vector3 ActorInFrame(float height = 16) => new(Home.X, height, Home.Z - 2);

    /// <summary>Opens on the actor alone, with the film camera at an offset in the actor's frame.</summary>
    protected Node OpenShot(Vector3 offset, float yaw = Facing)
    {
        StartFilming(offset, yaw);
        Actions.SwitchPG(false);
        Actor.Active = true;
        return Film;
    }

    /// <summary>The actor turns to its target and is filmed from the front.</summary>
    protected Node OpenFacingTarget(float height = 9)
    {
        Actor.LookAt(TargetPoint);
        return OpenShot(new(0, height, 27));
    }

    /// <summary>As <see cref="OpenFacingTarget"/>, with the actor leaning back, unless it is its own target.</summary>
    protected Node OpenLookingUpToTarget()
    {
        if (TargetCell != HomeCell)
            Actor.LookAt(TargetPoint.AtHeight(8));
        return OpenShot(new(0, 10, 27));
    }

    /// <summary>The film camera backs away along its own line of sight.</summary>
    protected void BackAway() => Film.Drift(back: PerSecond(5));

    protected void StartFilming(Vector3 offset, float yaw = Facing)
    {
        Film.Active = Hub.FilmCamera.Enabled = true;
        Film.PlaceBy(Actor, offset, yaw);
        GameCamera.Active = false;
    }

    /// <summary>The film camera backs away along the actor's line of sight.</summary>
    protected Node Creep() => Film.Put(Film.Position + Actor.Forward * 0.05f);

    /// <summary>The game camera takes over from where the film camera is.</summary>
    protected Node CutToGame()
    {
        Film.Active = false;
        GameCamera.Active = true;
        return GameCamera.PlaceBy(Film);
    }

    /// <summary>The game camera takes over, and all the fighters are back in the picture.</summary>
    protected Node CutToField()
    {
        Actions.SwitchPG(true);
        return CutToGame();
    }

    /// <summary>As <see cref="CutToField"/>, while a clone still stands in for the actor.</summary>
    protected Node CutToFieldWithClone()
    {
        CutToField();
        Actor.Active = false;
        return GameCamera;
    }

    /// <summary>Watches a point while drawing very slowly up and away.</summary>
    protected static void Linger(Node camera, Vector3 subject) => camera.Aim(subject).Drift(back: 0.01f, up: 0.01f);

    protected void ShowWholeArena() => GameCamera.Put(new(352, 106, 250)).Turned(new(41, -90, 0));

    protected CameraShake Quake(float seconds)
    {
        var shake = Arena.TerrenoNow!.Get<CameraShake>();
        shake.Enabled = true;
        shake.shakeDuration = seconds;
        return shake;
    }
}
