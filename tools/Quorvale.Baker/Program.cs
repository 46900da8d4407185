/*
 * Parses the command line, bakes the wanted families and, on request, writes contact sheets of
 * them. The exit code is 1 when a bake reports errors, and then no sheets are written.
 */
using System.CommandLine;
using Spectre.Console;

namespace Quorvale.Baker;

/// <summary>The baker's command line.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var known = Family.Discover();
        var names = new Argument<string[]>("families") { Description = "The families to bake; all of them when none is named" };
        // A name that no family has is refused by the parser, so the action below sees only known
        // ones.
        names.AcceptOnlyFromAmong([.. known.Select(family => family.Name)]);
        var force = new Option<bool>("--force") { Description = "Bake even what is up to date" };
        var sheets = new Option<bool>("--sheets") { Description = "Write enlarged contact sheets to artifacts/sheets" };
        var only = new Option<string>("--only") { Description = "Show only pictures whose path matches this regular expression" };
        var zoom = new Option<int>("--zoom") { Description = "Enlargement of the contact sheets", DefaultValueFactory = _ => 3 };
        var command = new RootCommand("Bakes content/ into the files that the game loads.") { names, force, sheets, only, zoom };

        command.SetAction(parsed =>
        {
            var wanted = parsed.GetValue(names) ?? [];
            var families = known.Where(family => wanted.Length == 0 || wanted.Contains(family.Name)).ToList();
            // The oven is given all the known families, even when only some are to be baked.
            var oven = new Oven(Workspace.Find(), known);
            if (!Bake(oven, families, parsed.GetValue(force))) return 1;
            if (!parsed.GetValue(sheets)) return 0;

            // The zoom is held between 1 and 16. The sheets cover every wanted family, whether or
            // not this run had to bake it.
            var contact = new ContactSheets(oven, Math.Clamp(parsed.GetValue(zoom), 1, 16), parsed.GetValue(only));
            foreach (var page in families.SelectMany(contact.Write)) Console.WriteLine(page);
            return 0;
        });
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// The callback prints a line for a family as the oven reports it; errors are gathered and go
    /// to the error stream afterwards, so one run can show several.
    /// </summary>
    private static bool Bake(Oven oven, List<Family> families, bool force)
    {
        var errors = oven.Bake(families, force, (family, files, time) =>
            AnsiConsole.MarkupLineInterpolated($"[green]baked[/] {family.Name,-14} {files,5} files {time.TotalSeconds,6:0.0} s"));
        foreach (var error in errors) Console.Error.WriteLine(error.Message);
        return errors.Count == 0;
    }
}
