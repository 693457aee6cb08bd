/*
 * Gathers the studio's commands under one root and runs the one named in the arguments; its result
 * becomes the exit code.
 */
using System.CommandLine;
using LanternHunt.Studio;

var studio = new RootCommand("Packs the game's content and shows what the painter paints.")
{
    PackCommand.Create(),
    ExportCommand.Create(),
    SheetCommand.Create(),
    StudyCommand.Create(),
    VarietyCommand.Create(),
    SceneryCommand.Create(),
    LikenessCommand.Create(),
};
return studio.Parse(args).Invoke();
