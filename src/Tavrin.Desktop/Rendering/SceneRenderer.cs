using Silk.NET.OpenGL;
using Texture = Tavrin.Engine.Texture;

namespace Tavrin.Desktop;

/// <summary>
/// Draws what the cameras of the running world see. It outlives worlds, but not its OpenGL context, and lets go of
/// all that a world gave it when that world stops: a process that runs many worlds holds only the last.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private const int Samples = 4;

    private readonly Gpu gpu;
    private readonly RenderTarget smoothed;
    private readonly EdgeSmoother? filtered;
    private readonly RenderTarget lowered;
    private readonly RenderQueues queues;
    private readonly OpaquePass opaque;
    private readonly BlendedPass blended;
    private readonly FlatPainter flat;
    private readonly DrawList list = new();
    private readonly List<Camera> cameras = [];

    // A picture painted for the UI is taken once, so nothing of it is worth keeping.
    private bool painting;

    public SceneRenderer(GL gl)
    {
        gpu = new Gpu(gl);
        smoothed = new RenderTarget(gl, Samples);

        // Under software drawing four samples a pixel cost half a frame; blending along the edges afterwards a tenth of it.
        filtered = gpu.IsSoftware ? new EdgeSmoother(gl) : null;
        lowered = new RenderTarget(gl, 0);
        queues = new RenderQueues(gpu);
        flat = new FlatPainter(gpu);
        opaque = new OpaquePass(gpu, queues);
        blended = new BlendedPass(gpu, queues, flat);
        Snapshots.Painter = Paint;
        World.Stopped += Forget;
    }

    /// <summary>Of the last frame.</summary>
    public FrameStats Stats => gpu.Stats;

    /// <summary>Draws a frame that fills the window, stretched if the resolution has been lowered.</summary>
    public void DrawToWindow()
    {
        (int width, int height, _) = Screen.Native;
        if ((width, height) == (Screen.Width, Screen.Height))
        {
            Draw();
            return;
        }

        lowered.Resize(Screen.Width, Screen.Height);
        Draw(lowered.Framebuffer);
        lowered.StretchTo(0, width, height);
    }

    /// <summary>Draws a frame at the size of the <see cref="Screen"/>; framebuffer 0 is the window's.</summary>
    public void Draw(uint framebuffer = 0)
    {
        SortCameras();
        DrawCameras(framebuffer);
    }

    public void Dispose()
    {
        World.Stopped -= Forget;
        Snapshots.Painter = null;
        blended.Dispose();
        opaque.Dispose();
        flat.Dispose();
        queues.Dispose();
        smoothed.Dispose();
        filtered?.Dispose();
        lowered.Dispose();
        gpu.Dispose();
    }

    /// <summary>
    /// The shaders and the targets are kept; all that is keyed by or drawn from the world's objects goes.
    /// </summary>
    private void Forget()
    {
        cameras.Clear();
        list.Clear();
        queues.Forget();
        opaque.Forget();
        blended.Forget();
        gpu.Forget();
    }

    private void Paint(Camera camera, Texture picture)
    {
        using var film = new RenderTarget(gpu.Gl, samples: 0);
        film.Resize(picture.Width, picture.Height);
        cameras.Clear();
        cameras.Add(camera);
        painting = true;
        try
        {
            DrawCameras(film.Framebuffer);
        }
        finally
        {
            painting = false;
        }

        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, film.Framebuffer);
        gpu.Gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            picture.Pixels.AsSpan());
    }

    private void DrawCameras(uint framebuffer)
    {
        gpu.BeginFrame();
        opaque.BeginFrame();
        queues.Survey();

        // Smoothing edges is dear and only meshes need it, so the cameras after the last mesh draw straight to the output.
        int smoothedCount = CountCamerasUpToLastMesh();
        uint smoothing = ResizeSmoothing();
        uint target = smoothedCount > 0 ? smoothing : framebuffer;
        gpu.Target(target, Screen.Width, Screen.Height);
        if (cameras is [] or [{ Background: null }, ..])
            gpu.ClearColor(Color.Black);

        for (int i = 0; i < cameras.Count; i++)
        {
            DrawCamera(cameras[i], target, withMeshes: i < smoothedCount);
            if (i == smoothedCount - 1)
            {
                ResolveSmoothing(framebuffer);
                target = framebuffer;
                gpu.Target(target, Screen.Width, Screen.Height);
            }
        }
    }

    private void DrawCamera(Camera camera, uint target, bool withMeshes)
    {
        var view = View.Of(camera);
        Lighting lighting = withMeshes ? opaque.Prepare(camera, view) : Lighting.None;
        gpu.Target(target, Screen.Width, Screen.Height);
        if (camera.Background is { } background)
            gpu.ClearColor(background);

        if (withMeshes)
        {
            gpu.ClearDepth();
            opaque.Draw(view, lighting, target, keeper: painting ? null : camera);
        }

        blended.Draw(camera, view, lighting, list);
        UiDrawing.Draw(list, camera);
        flat.Flush(list, view);
    }

    private uint ResizeSmoothing()
    {
        if (filtered is null)
        {
            smoothed.Resize(Screen.Width, Screen.Height);
            return smoothed.Framebuffer;
        }

        filtered.Resize(Screen.Width, Screen.Height);
        return filtered.Framebuffer;
    }

    private void ResolveSmoothing(uint framebuffer)
    {
        if (filtered is null)
            smoothed.ResolveTo(framebuffer);
        else
            filtered.CopyTo(framebuffer);
    }

    private int CountCamerasUpToLastMesh()
    {
        int count = cameras.Count;
        while (count > 0 && !queues.HasMeshesOn(cameras[count - 1].Layers))
            count--;
        return count;
    }

    /// <summary>By insertion, so that cameras of equal order stay in the order they were enabled.</summary>
    private void SortCameras()
    {
        cameras.Clear();
        foreach (Camera camera in Camera.All)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }
    }
}
