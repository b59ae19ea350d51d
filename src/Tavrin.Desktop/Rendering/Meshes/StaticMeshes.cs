namespace Tavrin.Desktop;

/// <summary>Keeps the static renderers in their chunks, and notices when one comes, goes or changes.</summary>
internal sealed class StaticMeshes(Gpu gpu) : IDisposable
{
    /// <summary>One that changes is drawn loose until it has kept still this long, so an animation merges only twice.</summary>
    private const int FramesToSettle = 30;

    private readonly Dictionary<MeshRenderer, Entry> entries = [];
    private readonly Dictionary<Chunk.Place, Chunk> chunks = [];
    private long frame;
    private int offered;

    public Dictionary<Chunk.Place, Chunk>.ValueCollection Chunks => chunks.Values;

    /// <summary>Rises whenever the shadows that the chunks cast have changed.</summary>
    public int ShadowVersion { get; private set; }

    /// <summary>Rises whenever a chunk has changed.</summary>
    public int Version { get; private set; }

    /// <summary>Call every frame for every static renderer. False when no chunk draws it in this frame.</summary>
    public bool Offer(MeshRenderer renderer, Mesh mesh)
    {
        var look = new Look(
            mesh, renderer.Material, renderer.Object.Layer, renderer.CastsShadow, renderer.Transform.LocalToWorld);
        if (!entries.TryGetValue(renderer, out Entry? entry))
        {
            entries[renderer] = entry = new Entry { Look = look };
        }
        else if (entry.Look != look)
        {
            Leave(renderer, entry);
            (entry.Look, entry.SettlesAt) = (look, frame + FramesToSettle);
        }

        entry.OfferedAt = frame;
        offered++;
        if (entry.Chunk is null && frame >= entry.SettlesAt)
            entry.Chunk = Join(new PlacedMesh(renderer, mesh, renderer.WorldBounds));
        return entry.Chunk is not null;
    }

    /// <summary>Forgets the renderers that were not offered since the last call.</summary>
    public void DropTheRest()
    {
        if (offered != entries.Count)
        {
            foreach ((MeshRenderer renderer, Entry entry) in entries)
            {
                if (entry.OfferedAt != frame)
                {
                    Leave(renderer, entry);
                    entries.Remove(renderer);
                }
            }
        }

        offered = 0;
        frame++;
    }

    /// <summary>Lets go of the stopped world's renderers and frees their chunks.</summary>
    public void Forget()
    {
        Dispose();
        chunks.Clear();
        entries.Clear();
        Version++;
        ShadowVersion++;
    }

    public void Dispose()
    {
        foreach (Chunk chunk in Chunks)
            chunk.Dispose();
    }

    private Chunk Join(in PlacedMesh placed)
    {
        var place = Chunk.Place.Of(placed);
        if (!chunks.TryGetValue(place, out Chunk? chunk))
            chunks[place] = chunk = new Chunk(gpu, place);

        chunk.Add(placed);
        NoteChange(chunk);
        return chunk;
    }

    private void Leave(MeshRenderer renderer, Entry entry)
    {
        if (entry.Chunk is not { } chunk)
            return;

        entry.Chunk = null;
        chunk.Remove(renderer);
        NoteChange(chunk);
        if (chunk.IsEmpty)
        {
            chunks.Remove(chunk.Key);
            chunk.Dispose();
        }
    }

    private void NoteChange(Chunk chunk)
    {
        Version++;
        if (chunk.Key.CastsShadow)
            ShadowVersion++;
    }

    private readonly record struct Look(Mesh Mesh, Material Material, int Layer, bool CastsShadow, Matrix4x4 Model);

    private sealed class Entry
    {
        public Look Look;
        public Chunk? Chunk;
        public long OfferedAt;
        public long SettlesAt;
    }
}
