namespace Pickpaw.Content;

/// <summary>The island a monster lives on, which a body dresses for.</summary>
internal enum Habitat
{
    Moss,
    Dune,
    Marsh,
    Frost,
    Rust,
    Ember,
    Starfall,
}

/// <summary>What tells two monsters of one body apart.</summary>
internal sealed record MonsterLook(Habitat Home, Color Main, Color Accent, bool IsGuardian)
{
    public Color Shade => Main.Darker(0.28f);

    /// <summary>The egg in the main colour, paler on top.</summary>
    public Shape Skin(Egg egg, int sides = 20) => egg.Solid(sides).Gradient(Main.Darker(0.14f), Main.Lighter(0.14f));

    /// <summary>The shape in the accent colour, which shines on the dark islands.</summary>
    public Shape Trim(Shape shape) =>
        shape.Painted(Accent).Glowing(Home is Habitat.Marsh or Habitat.Ember or Habitat.Starfall ? 0.8f : 0);

    /// <summary>A guardian's crown with its rim at a place; nothing for the others.</summary>
    public BodyPart[] Crown(float y, float z, float radius) => IsGuardian
        ? [new(BodyPart.Hat, new(0, y, z), Ornaments.Crown().Scaled(radius).Turned(-10, 0, 8).At(0, y, z))]
        : [];
}

/// <summary>A monster's parts and the way they move.</summary>
internal sealed record MonsterBody(BodyPart Whole, StateGraph States);
