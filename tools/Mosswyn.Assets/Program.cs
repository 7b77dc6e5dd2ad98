using System.CommandLine;
using Mosswyn.Assets.Commands;

var root = new RootCommand("Makes Mosswyn's assets. Run it from the repository's root; with no command it makes everything.")
{
    PicturesCommand.Create(),
    CutsCommand.Create(),
    TablesCommand.Create(),
    PacksCommand.Create(),
    SiteCommand.Create(),
    SoundsCommand.Create(),
    SheetCommand.Create(),
    IconCommand.Create(),
};

// Later commands read what earlier ones wrote, so the first failure ends the run.
root.SetAction(_ => root.Subcommands.Select(command => root.Parse([command.Name]).Invoke()).FirstOrDefault(code => code != 0));
return root.Parse(args).Invoke();
