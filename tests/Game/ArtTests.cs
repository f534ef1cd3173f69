/*
 * Holds the shipped pictures against what the game's code and tables ask for, and against the
 * rules for their layers. The paths asked for come from two sources: whole literals found in the
 * C# sources by pattern, and paths that ComposedPaths builds from the tables. The other tests draw
 * the pictures and look at their opacity, or inspect their layers. Faults end up in AssertNone,
 * which lists the paths.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace SixHeroes.Tests;

public sealed class ArtTests
{
    /// <summary>A literal that begins with a folder of the art, unless more is added to it.</summary>
    static readonly Regex WholePath =
        new(@"""((?:Chest|FMGUI|ItemImg|PlayerHeadImg|Prefabs|Scenes|SkillsImg|UI|Village|Wheel)/[\w/]+)""(?! \+)");

    static readonly Regex MonsterCode = new(@"""(Enemy\d{3})""");
    /// <summary>
    /// Figures must list their layers in this order, as IsMalformed compares the sequence.
    /// </summary>
    static readonly string[] FigureLayers = ["shadow", "back", "body", "head", "arm"];
    static readonly string[] Motions = ["burst", "erupt", "fall", "pulse", "rise", "shoot", "slash", "spin"];

    [Fact]
    public void The_pictures_that_the_game_can_ask_for_are_exactly_those_that_ship()
    {
        using var game = TestGame.Start();
        var asked = Literals(WholePath).Concat(ComposedPaths()).ToHashSet();
        var shipped = Resources.Sprites.Select(sprite => sprite.Path).ToHashSet();

        AssertNone("missing", asked.Except(shipped));
        AssertNone("unused", shipped.Except(asked));
    }

    [Fact]
    public void Every_picture_and_each_of_its_layers_draws_something()
    {
        // A picture passes with one pixel of opacity 32 or more out of 255, and its layers are
        // judged one by one, so that a blank layer can't hide behind a drawn one.
        var pictures = Resources.Sprites.SelectMany(sprite => sprite.Layers.Select(layer => layer.Sprite).Append(sprite));
        AssertNone("blank", pictures.Where(picture => Opacities(picture).Max() < 32).Select(picture => picture.Path));
    }

    [Fact]
    public void Scenes_hide_all_that_is_behind_them() =>
        AssertNone("see-through", In("Scenes/").Where(scene => Opacities(scene).Min() < 250).Select(scene => scene.Path));

    [Fact]
    public void Figures_are_square_and_have_the_layers_that_their_poses_move()
    {
        AssertNone("malformed", In("Prefabs/Players/").Concat(In("Prefabs/Enemys/")).Where(IsMalformed).Select(art => art.Path));

        static bool IsMalformed(Sprite figure)
        {
            var ids = figure.Layers.Select(layer => layer.Id).ToList();
            // back and arm may be missing, the other three may not: shadow, body, head passes,
            // while body, shadow, head or a doubled or unknown layer fails. A layer without
            // data-swing gives null, which the range check lets through.
            return figure.Size != new Vector2(300)
                || !ids.SequenceEqual(FigureLayers.Where(id => id is "shadow" or "body" or "head" || ids.Contains(id)))
                || figure.Layers.Any(layer => layer.Number("data-swing") is < 0 or > 1);
        }
    }

    [Fact]
    public void Each_layer_of_an_effect_has_a_known_motion_and_time_to_play_it()
    {
        // All is true for an empty list, so an effect without layers needs its own check.
        var faulty = In("Prefabs/Skills/").Where(effect => effect.Layers.Count == 0 || !effect.Layers.All(Plays));
        AssertNone("malformed", faulty.Select(effect => effect.Path));

        static bool Plays(SpriteLayer layer) =>
            Motions.Contains(layer.Attributes.GetValueOrDefault("data-motion"))
            && layer.Number("data-delay") is null or >= 0 and < 0.8f;
    }

    /// <summary>The paths that the game puts together from its tables and codes.</summary>
    static IEnumerable<string> ComposedPaths()
    {
        var heroes = Recruit.All.Select(recruit => recruit.Code).ToList();
        var skills = PubData.skList.Select(skill => skill.seNO).ToList();
        var monsters = DataManager.enemys.Concat(Atlas.Maps.SelectMany(map => map.EnemyIDS));
        // A new way of composing paths has to be added here, or its pictures are reported as
        // unused. Doubles do no harm, since the caller makes a set.
        return
        [
            .. heroes.SelectMany(code => new[] { "PlayerHeadImg/" + code, "Prefabs/Players/" + code }),
            .. skills.SelectMany(code => new[] { "SkillsImg/" + code, "Prefabs/Skills/" + code }),
            .. monsters.Concat(Literals(MonsterCode)).Select(code => "Prefabs/Enemys/" + code),
            .. PubData.itemList.Select(piece => "ItemImg/" + piece.itemImagePath),
            .. Atlas.Regions.SelectMany(region => new[] { region.Chart, region.Battlefield }),
            .. RoleEquiping.Slots.Select(slot => $"UI/slot_{slot:D}"),
            .. Enumerable.Range(0, 7).Select(tier => "Chest/" + PubData.GetChestImgByType(tier)),
            .. Enumerable.Range(1, 3).Select(rank => $"UI/medal_{rank}"),
        ];
    }

    /// <summary>
    /// The compiler fills in thisFile, so the sources must still be at the path where they were
    /// compiled.
    /// </summary>
    static IEnumerable<string> Literals(Regex pattern, [CallerFilePath] string thisFile = "") => Directory
        .EnumerateFiles(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "src"), "*.cs", SearchOption.AllDirectories)
        .SelectMany(file => pattern.Matches(File.ReadAllText(file)))
        .Select(match => match.Groups[1].Value);

    static IEnumerable<Sprite> In(string folder) => Resources.Sprites.Where(sprite => sprite.Path.StartsWith(folder));

    static byte[] Opacities(Sprite sprite)
    {
        using var bitmap = Bitmap.Of(sprite, 96, 96);
        // Four bytes to a pixel, the fourth being the opacity: 9,216 values for 96 by 96.
        return [.. bitmap.Bytes.ToArray().Chunk(4).Select(pixel => pixel[3])];
    }

    static void AssertNone(string fault, IEnumerable<string> paths)
    {
        var list = string.Join(", ", paths.Order());
        Assert.True(list == "", $"{fault}: {list}");
    }
}
