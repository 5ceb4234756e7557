using static Pickpaw.Content.Liveliness;

namespace Pickpaw.Content;

// What the dog can meet on an island.
internal sealed partial class Island
{
    private const float TalkingDistance = 1.7f;

    private static Mesh ChestMesh => field ??= Props.Chest().ToMesh();

    private static Mesh BarrelMesh => field ??= Props.Barrel().ToMesh();

    private static Mesh BoatMesh => field ??= Props.Boat().ToMesh();

    /// <summary>
    /// A cave mouth that faces south; the dog comes back 2.6 in front of it. Unless it is given a look of its own, made by
    /// <see cref="Props.Portal"/>, it is a mine in a knoll that reaches 3 to either side and 4 behind.
    /// </summary>
    public Island Cave(int dungeonId, string nameKey, float x, float z, Prop? mouth = null)
    {
        var place = _land.Footing(new(x, z));
        mouth ??= Props.CaveMouth(palette, seed: dungeonId % 50);
        Put(mouth, x, z);

        var doorstep = _land.Footing(new(x, z - 2.6f));
        _taken.Add((doorstep.XZ(), 1.6f));
        _signs.Add(() => Signposts.Over(place + Vector3.UnitY * mouth.SignHeight, Signposts.NamePlate(Signposts.Name(nameKey))));
        _objects.Add(() =>
        {
            var point = new SceneObject("Doorstep").At(doorstep - place);
            return new SceneObject(nameKey).At(place).Holding(point).With(
                new BoxCollider { IsTrigger = true, Center = new(0, 1, -0.45f), Size = new(1.4f, 2, 0.7f) },
                new DungeonEntrance { MapID = dungeonId, point = point.Transform });
        });
        return this;
    }

    /// <summary>Someone to talk to, who looks south unless turned.</summary>
    public Island Talker(Islander who, int dialogueId, float x, float z, float turn = 0)
    {
        var place = _land.Footing(new(x, z));
        _taken.AddRange((new(x, z), 1.3f), (new(x, z - 1.8f), 1));
        _signs.Add(() => Signposts.Over(place + new Vector3(0, 2.5f, 0), Theme.Icon("talk", 76).Animated(Feel.Bob)));
        _objects.Add(() => new SceneObject($"{who}").At(place)
            .With(new SphereCollider { IsTrigger = true, Radius = TalkingDistance },
                new DirectDialogueCollider { ID = dialogueId })
            .Holding(IslanderModels.Build(who).Turned(y: 180 + turn), Pillar(0.45f)));
        return this;
    }

    /// <summary>A pickup. The amount and the sprite are what its award window shows.</summary>
    public Island Chest(string key, int propId, string sprite, int amount, float x, float z)
    {
        var place = _land.Footing(new(x, z));
        _taken.AddRange((new(x, z), 1.4f), (new(x, z - 1.8f), 1));
        _objects.Add(() => new SceneObject(key).At(place)
            .With(new SphereCollider { IsTrigger = true, Radius = 0.7f }, new GroundShadow { Radius = 0.85f })
            .With(new SceneBox.SceneBox { key = key, ID = propId, Sprite = Sprite.Named(sprite), number = amount })
            .Holding(
                Showing("Chest", ChestMesh).At(0, 0.08f, 0).Turned(y: 14).Bobbing(0.05f, roll: 4, pace: 4),
                Motes(Colors.Lamplight, new(1.2f, 0.4f, 0.8f), rate: 2.5f, drift: new(0, 0.5f, 0)).At(0, 0.6f, 0)));
        return this;
    }

    /// <summary>A barrel to push about.</summary>
    public Island Barrel(float x, float z)
    {
        var place = _land.Footing(new(x, z));
        _taken.Add((new(x, z), 1));
        _objects.Add(() => Showing("Barrel", BarrelMesh).At(place)
            .With(new CylinderCollider { Radius = 0.45f, Height = 0.95f, Center = new(0, 0.475f, 0) }, new RigidBody())
            .WithBarrelSounds()
            .Holding(new SceneObject("Shadow").At(0, 0.475f, 0).With(Shadow(0.62f))));
        return this;
    }

    /// <summary>The ferry, moored out on the water.</summary>
    public Island Boat(float x, float z, float turn = 0)
    {
        _objects.Add(() => Showing("Boat", BoatMesh).At(x, Landscape.SeaLevel, z).Turned(y: turn).Bobbing(0.05f, roll: 3));
        return this;
    }

    private static GroundShadow Shadow(float radius) => new() { Radius = radius, FallsOn = LayerMask.Of(Layer.Floor) };
}
