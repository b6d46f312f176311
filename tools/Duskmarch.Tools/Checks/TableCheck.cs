/*
 * Loads the game's tables once and runs a series of passes over them, each comparing rows with
 * other tables, default saves, pictures and terms. Run stores the findings and the loaded data in
 * two fields that the passes share, so no pass may be called before it. The campaign, hero and pet
 * passes are here, along with the helpers that the other passes of this class use to build places
 * and report problems.
 */
using Duskmarch.Engine.Rigs;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Checks;

/// <summary>The tables and default saves agree with each other, and the pictures and terms that they name exist.</summary>
internal sealed partial class TableCheck : ICheck
{
    /// <summary>
    /// The messages spell out this number and the next as words, so they must change together.
    /// </summary>
    private const int ComboLength = 5;
    private const int SkillButtons = 4;

    private Findings _findings = null!;
    /// <summary>
    /// Stays null until Run builds it, just before the first pass.
    /// </summary>
    private DataControl _data = null!;

    public string Name => "tables";

    public void Run(Findings findings)
    {
        _findings = findings;
        // Building the tables shares the outer Try with the loop, so if it throws, no pass runs on
        // missing data. Each pass then has an inner Try.
        findings.Try(() =>
        {
            _data = new DataControl(Roster.Heroes, Roster.Pets);
            foreach (
                var pass in new[]
                {
                    CheckItems,
                    CheckUpgrades,
                    CheckCampaign,
                    CheckHeroes,
                    CheckRewards,
                    CheckPets,
                    CheckStore,
                }
            )
                findings.Try(pass);
        });
    }

    private void CheckCampaign()
    {
        var stages = MyUtils.LoadDefault<DataListMap>(Config.DATA_MAP).listStage;
        foreach (var (stageIndex, stage) in stages.Index())
        {
            var where = $"{MyUtils.ShippedPath(Config.DATA_MAP)}: {stage.nameMap}";
            Require(stage.listLevel.Count == DataListMap.LevelsPerStage, where, "needs ten levels");
            RequireTerms(where, stage.nameMap);
            // Find takes indexes from 0 but the message counts from 1: stage 0, level 9 is shown
            // as level 1-10.
            for (var level = 0; level < stage.listLevel.Count; level++)
                CheckDropRow(
                    _data.dataItemDrop.Find(stageIndex, level),
                    In("DataItemDrop", $"level {stageIndex + 1}-{level + 1}")
                );
        }
    }

    private void CheckDropRow(DataItemDropInfo? row, string where)
    {
        Require(row is not null, where, "has no row");
        // Require only records the problem, so this return keeps the checks below from reading a
        // null row.
        if (row is null)
            return;
        Require(
            row is { coin.Length: DataLevel.MaxStars, stone.Length: DataLevel.MaxStars },
            where,
            "coin and stone need an amount per star"
        );
        // The two shares may add up to less than 100: 60 and 30 pass, 70 and 40 do not.
        Require(
            new[] { row.typeItem, row.typeItemDetail }.All(shares => shares.Length == 2 && shares.Sum() <= 100),
            where,
            "typeItem and typeItemDetail need two shares of 100"
        );
        // Comparing the list with its sorted copy allows equal neighbours, unlike RisesFromZero:
        // 30, 30, 100 passes, while 50, 30, 100 fails.
        Require(
            row.listIdItem is [.., 100] && row.listIdItem.SequenceEqual(row.listIdItem.Order()),
            where,
            "listIdItem must rise to 100"
        );
    }

    private void CheckHeroes()
    {
        Require(
            _data.listNextExp.Length > 0 && _data.listNextExp.All(exp => exp > 0),
            In("HeroExp", "levels"),
            "must be above 0"
        );
        foreach (var hero in _data.dataHero.listHeroes)
        {
            var (where, skills) = (In("Heroes", hero.heroType), hero.dataSkill);
            // The result is dropped; the call is here to prove that the hero's default save loads.
            MyUtils.LoadDefault<HeroInfo2>(hero.fileDataHero);
            Require(hero.normalAttacks.Count == ComboLength, where, "needs five normalAttacks");
            Require(skills.heroType == hero.heroType, where, "dataSkill names another hero");
            // Counts different typeName values, so two rows of the same type fill only one button.
            Require(
                skills.listSkill.DistinctBy(skill => skill.typeName).Count() == SkillButtons,
                where,
                "needs four different skills"
            );
            RequirePictures(where, hero.iconHero, skills.iconAtk, skills.iconDash, skills.iconJump);
            RequireTerms(where, hero.nameHero, hero.description);
            CheckSkins(hero);

            foreach (var (index, skill) in skills.listSkill.Index())
            {
                Require(
                    skill.dataLevel.Count > 0 && skill.dataLevel.All(row => row.attackPer.Length > 0),
                    where,
                    $"{skill.mName} needs attackPer at every level"
                );
                RequirePictures(where, skill.icon);
                RequireTerms(where, skill.mName, skills.DescriptionTerm(index));
            }
        }
    }

    private void CheckSkins(HeroInfo hero)
    {
        // A hero without a row gets an empty array, which then fails the count instead of causing
        // a null error.
        var skins = _data.listSkin.FirstOrDefault(row => row.heroType == hero.heroType)?.skin ?? [];
        Require(
            skins.Length == Enum.GetValues<SkinPlayer>().Length,
            In("HeroSkins", hero.heroType),
            "needs nine skins"
        );
        // Setting each skin on a real rig is the test, as a bad one surfaces as an exception. A
        // hero with no template or no rig skips this step.
        if (hero.template?.Build().GetInChildren<Rig>() is { } rig)
            _findings.Try(() => Array.ForEach(skins, skin => rig.Skin = skin));
    }

    private void CheckPets()
    {
        foreach (var pet in _data.dataPet.listPet)
        {
            var where = In("DataPet", pet.idPet);
            Require(
                pet.levelPet.Count > 0 && pet.levelPet.All(row => row.exp > 0),
                where,
                "needs levels with exp above 0"
            );
            RequirePictures(where, pet.icon);
            RequireTerms(where, pet.namePet, pet.des);
        }
    }

    /// <summary>
    /// The place has no content/ in front because Require adds it; callers that build a place by
    /// hand must leave it out too.
    /// </summary>
    private static string In(string table, object row) => $"{DataControl.TablePath(table)}: {row}";

    private void Require(bool holds, string where, string problem) =>
        _findings.Require(holds, $"content/{where}: {problem}");

    /// <summary>
    /// A null picture is reported in the same way as a name that the art lacks, so callers can pass
    /// the result of a lookup directly.
    /// </summary>
    private void RequirePictures(string where, params Picture?[] pictures)
    {
        foreach (var picture in pictures)
            Require(picture is not null && App.Art.Has(picture.Name), where, $"there is no picture \"{picture}\"");
    }

    private void RequireTerms(string where, params string[] terms)
    {
        foreach (var term in terms)
            Require(App.Text.Has(term), where, $"there is no term \"{term}\"");
    }
}
