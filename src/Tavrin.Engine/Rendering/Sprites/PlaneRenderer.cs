namespace Tavrin.Engine;

/// <summary>Draws on its object's XY plane, to be read looking along +Z. Pitch it by 90 to lay it on the ground.</summary>
public abstract class PlaneRenderer : QuadRenderer
{
    /// <summary>Ignores the object's rotation and stays square to the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>How far from the object it draws at most, in local units.</summary>
    protected abstract float Reach { get; }

    public sealed override void Draw(DrawList list, Camera camera)
    {
        Matrix4x4 toWorld = Transform.LocalToWorld;
        if (FacesCamera)
        {
            toWorld = Matrix4x4.CreateScale(Transform.WorldScale)
                * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
                * Matrix4x4.CreateTranslation(toWorld.Translation);
        }

        var pen = new QuadPen(list, camera, toWorld);
        if (camera.Sees(toWorld.Translation, Reach * pen.Scale / camera.PixelsPerUnit))
            Draw(pen, Begin(list));
    }

    protected abstract void Draw(in QuadPen pen, Color color);
}
