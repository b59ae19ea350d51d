/*
 * Names the opaque paints that models are coloured with. MeshBaker writes a piece's colour into
 * its vertices, so pieces of one finish share a mesh and a material however many of these they
 * use. Colour is also part of what a baked mesh is kept by, so a repainted model gets a mesh of
 * its own. An entry sets colour alone; shine, transparency and shadows come from the finish.
 */
namespace Tavrin.Content;

/// <summary>The colours of the world. Shades of them come from <c>Lighter</c> and <c>Darker</c>.</summary>
public static class Palette
{
    // Ground and nature
    public static readonly Color Grass = Color.Hex(0x8CC269);
    public static readonly Color Concrete = Color.Hex(0xD9D6CC);
    public static readonly Color Asphalt = Color.Hex(0x59616B);
    public static readonly Color Kerb = Color.Hex(0xEFECE2);
    public static readonly Color Soil = Color.Hex(0xA67C52);
    public static readonly Color Sand = Color.Hex(0xE8D29B);
    public static readonly Color Stone = Color.Hex(0xA9AFB3);
    public static readonly Color Water = Color.Hex(0x5BC0E8);
    public static readonly Color Leaf = Color.Hex(0x5DB04F);
    public static readonly Color LightLeaf = Color.Hex(0xA3D154);
    /// <summary>
    /// Model.Recolor matches by equality, so replacing Leaf leaves this and DarkLeaf as they are.
    /// </summary>
    public static readonly Color DarkLeaf = Color.Hex(0x35905A);
    public static readonly Color Bark = Color.Hex(0x8A5E3C);

    // Machinery and buildings
    public static readonly Color Steel = Color.Hex(0x8A9BA8);
    public static readonly Color LightSteel = Color.Hex(0xCBD6DE);
    public static readonly Color DarkSteel = Color.Hex(0x53626F);
    public static readonly Color Charcoal = Color.Hex(0x38404A);
    public static readonly Color Rubber = Color.Hex(0x2F343C);
    public static readonly Color Hole = Color.Hex(0x252B33);
    public static readonly Color Plinth = Color.Hex(0xAEB4B6);
    public static readonly Color Safety = Color.Hex(0xFFC53D);
    public static readonly Color Plant = Color.Hex(0x2FA572);
    /// <summary>
    /// Opaque, so panes painted with it can stay in the matte mesh, where Model.Glass would add a
    /// second, blended one.
    /// </summary>
    public static readonly Color Window = Color.Hex(0x62AEDB);
    public static readonly Color Screen = Color.Hex(0x8FF0E0);
    /// <summary>
    /// Only a paint until Model.Glows is called; then it is drawn unlit and without foot shading.
    /// </summary>
    public static readonly Color Lamp = Color.Hex(0xFFF4C2);
    public static readonly Color Brick = Color.Hex(0xCE7355);
    public static readonly Color Timber = Color.Hex(0xDBAB6B);
    public static readonly Color Cardboard = Color.Hex(0xC99A62);
    public static readonly Color Skin = Color.Hex(0xF5C6A0);

    // The machines of each material
    public static readonly Color Paper = Color.Hex(0x3F8FE0);
    public static readonly Color Plastic = Color.Hex(0xF58A33);
    public static readonly Color Metals = Color.Hex(0x8D6BD8);
    /// <summary>
    /// Not see-through, unlike the finish of the same name; Model.Glass keeps a piece's colour and
    /// changes its opacity and finish.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x27B5B0);
    public static readonly Color Cloth = Color.Hex(0xE0669A);
    public static readonly Color Wood = Color.Hex(0xA05A3C);

    // Plain paints
    public static readonly Color White = Color.Hex(0xF7F7F2);
    public static readonly Color Cream = Color.Hex(0xF5EAD0);
    /// <summary>
    /// The digits are red, green and blue, two each: E8, 55 and 4A are 232, 85 and 74.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xE8554A);
    public static readonly Color Amber = Color.Hex(0xFFA02E);
    public static readonly Color Green = Color.Hex(0x56CF6B);
    public static readonly Color Blue = Color.Hex(0x3C78C8);
    public static readonly Color Pink = Color.Hex(0xF59CB8);
}
