/*
 * Compares objects placed in the built scenes with the tables they point into. Entrances are
 * checked per island and then one by one, islanders and dialogues in both directions, and pickups
 * against their props. The scenes come from content.Built, and a fault lands on whichever side,
 * object or row, was being read.
 */
namespace Pickpaw.Tests;

/// <summary>The cave mouths, islanders and pickups of the scenes agree with the rows that they name.</summary>
internal static class SceneRules
{
    public static void Check(ContentFiles content)
    {
        CheckEntrances(content);
        CheckIslanders(content);
        CheckPickups(content);
    }

    private static void CheckEntrances(ContentFiles content)
    {
        // Dungeon ids run on from island to island. If the first has 3 caves and the second 2, the
        // first owns firstId to firstId + 2 and the second the next two. The ids are sorted, so
        // the order of the mouths in a scene is free, but a double or missing one breaks the
        // sequence.
        var firstId = RowId.FirstDungeon;
        foreach (var (at, island) in content.Rows<BigMapConfigData>())
        {
            var ids = content.Built.In<DungeonEntrance>(island.ScenePath).Select(entry => entry.Part.MapID).Order().ToList();
            var hasOwnCaves = ids.SequenceEqual(Enumerable.Range(firstId, island.CaveQuantity));
            at.Require(hasOwnCaves, $"its scene must lead to its own dungeons, not to [{string.Join(", ", ids)}]");
            firstId += island.CaveQuantity;
        }

        // A cave mouth is named after the text on its sign.
        foreach (var (at, entrance) in content.Built.All<DungeonEntrance>())
        {
            // A dungeon without a row gives a null name, which matches no object and so faults
            // too.
            var name = content.Find<GameGlobalMapConfigData>(RowId.Dungeon, entrance.MapID)?.Name;
            at.Require(name == entrance.SceneObject.Name, $"dungeon {entrance.MapID} is called \"{name}\"");
        }
    }

    private static void CheckIslanders(ContentFiles content)
    {
        var portraits = content.Built.All<DialogBox>().SelectMany(entry => entry.Part.Images).ToList();
        var islanders = content.Built.All<DirectDialogueCollider>().ToList();
        foreach (var (at, islander) in islanders)
        {
            // Type is an index into the images of all dialog boxes joined together. Outside that
            // list the name is null, reported as "nobody"; the var pattern always matches and only
            // keeps the name for the message.
            if (content.Find<DialogueData>(IdRules.DialogueKind, islander.ID) is not { } dialogue)
                at.Fault($"there is no dialogue {islander.ID}");
            else if (portraits.ElementAtOrDefault(dialogue.Type)?.Name is var shown && shown != islander.SceneObject.Name)
                at.Fault($"dialogue {islander.ID} shows the portrait of {shown ?? "nobody"}");
        }

        foreach (var (at, dialogue) in content.Rows<DialogueData>())
            at.Require(islanders.Exists(entry => entry.Part.ID == dialogue.Id), "no islander says this");
    }

    private static void CheckPickups(ContentFiles content)
    {
        HashSet<string> keys = [];
        foreach (var (at, pickup) in content.Built.All<SceneBox.SceneBox>())
        {
            at.Require(keys.Add(pickup.key), "another pickup has the same key");
            // Coins and diamonds are added up, and a prop with neither counts as 1. Hp and Energy
            // play no part here, unlike in PriceRules.
            if (content.Prop(pickup.ID) is not { } prop)
                at.Fault($"there is no prop {pickup.ID}");
            else if (Math.Max(prop.Coin + prop.Diamond, 1) is var given && given != pickup.number)
                at.Fault($"it shows {pickup.number}, but gives {given}");
        }
    }
}
