using System.Runtime.InteropServices;
using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Desktop.Rendering;

/// <summary>Hands the camera, its light and its air to all shaders at once, in the layout of <c>common.glsl</c>.</summary>
sealed unsafe class ViewBlock
{
    // The clock of ripples and clouds starts over before it loses precision.
    const int ClockTicks = 3600 * World.TicksPerSecond;

    // How much of the far distance a clear day hides, and how far fog takes on the colour of the sky behind it.
    const float Haze = 0.65f, SkyInFog = 0.75f;

    readonly uint buffer = Gl.Make(Gl.GenBuffers);

    public void Set(View view, in Lighting lighting, in ShadowFit shadow)
    {
        var world = view.Camera.World;
        bool foggy = world.Graphics.Fog && !view.Camera.IsPortrait;
        var horizon = view.Sky?.Horizon ?? view.Camera.Background;
        var fog = foggy ? Colour.Lerp(world.Graphics.FogColour, horizon, SkyInFog) : horizon;
        ReadOnlySpan<Matrix4x4> matrices = [view.Transform, shadow.Transform];
        ReadOnlySpan<Vector4> block =
        [
            .. MemoryMarshal.Cast<Matrix4x4, Vector4>(matrices),
            new(view.Eye, world.Ticks % ClockTicks * World.FrameTime),
            new(lighting.ToKey, shadow.Texel),
            new(lighting.Key, shadow.Step),
            new(lighting.Sky, foggy ? world.Graphics.FogDensity : 0),
            new(lighting.Ground, view.Sky == null ? 0 : Haze),
            new(lighting.Rim, lighting.Pallor),
            fog.Rgba(),
            new(horizon.Linear(), 0),
            new((view.Sky?.Zenith ?? horizon).Linear(), 0),
        ];
        Gl.Fill(Gl.UniformBuffer, buffer, block, Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.ViewBlock, buffer);
    }
}
