using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quorvale.Driver;

/// <summary>What one damaged folder came to: nothing wrong, an exception, a hang, or something of the player's that was lost.</summary>
public sealed record Outcome(Damage Damage, string Kind, IReadOnlyList<string> Details)
{
    public const string Sound = "sound", Crash = "crash", Hang = "hang", Loss = "loss";

    public override string ToString() => $"{Kind}: {Damage}" + (Details.Count > 0 ? "\n  " + string.Join("\n  ", Details) : "");
}

/// <summary>
/// The walk over the undamaged folder, which a damaged one is measured against: the files it leaves, the things in them, and what
/// the game holds at its restart.
/// </summary>
public sealed record Baseline(string Fixture, string Walked, Dictionary<string, string> Held)
{
    public const string HeldFile = "held.json";

    /// <summary>Writes a player's folder into a new folder under the root, and walks a copy of it.</summary>
    public static Baseline Make(string root)
    {
        string fixture = Path.Combine(root, "fixture"), walked = Path.Combine(root, "walked");
        PlayerFolder.Build(fixture);
        DamagedInput.Copy(fixture, walked);
        var held = DamageWalk.Walk(walked, []);
        File.WriteAllText(Path.Combine(root, HeldFile), JsonSerializer.Serialize(held));
        return new Baseline(fixture, walked, held);
    }

    /// <summary>The baseline that <see cref="Make"/> left under the root.</summary>
    public static Baseline Read(string root) => new(Path.Combine(root, "fixture"), Path.Combine(root, "walked"),
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(root, HeldFile)))!);
}

/// <summary>One damaged copy of the player's folder, walked and then compared with the baseline.</summary>
public static partial class DamagedInput
{
    // What the game holds, and the things of the files that it is made from.
    private static readonly (string Held, string Item)[] Sources =
    [
        .. Enumerable.Range(1, CTournamentManager.TOTAL_SLOTS).Select(slot => ($"competition slot {slot}", $"entry tournamentData/savegame {slot}")),
        .. Enumerable.Range(1, 4).Select(slot => ($"career slot {slot}", $"entry careerData_{slot}")),
        ($"team {PlayerFolder.CreatedTeam}", $"entry added_teams/team {PlayerFolder.CreatedTeam}"),
        ($"team {PlayerFolder.EditedTeam}", $"entry modified_teams/team {PlayerFolder.EditedTeam}"),
        // The older version's teams file gives its changed team to the save, which keeps it from then on.
        ($"team {PlayerFolder.OldFileTeam}", $"entry modified_teams/team {PlayerFolder.OldFileTeam}"),
        ($"team {PlayerFolder.OldFileTeam}", $"<teams>/team {PlayerFolder.OldFileTeam}"),
        .. PlayerFolder.CareerSlots.Select(slot => ($"club career{slot}", $"entry custom_teams/team career{slot}")),
        // A career slot that no longer knows its career is started again with a club of its own, which takes the old club's key;
        // the old club must still stand in the file, or in a side file.
        .. PlayerFolder.CareerSlots.Select(slot => ($"club career{slot}", $"entry careerData_{slot}")),
        ($"competition {PlayerFolder.CreatedCompetition}", $"entry added_tournaments/league {PlayerFolder.CreatedCompetition}"),
        ($"competition {PlayerFolder.CreatedCompetition}", $"entry added_tournament_teams/league {PlayerFolder.CreatedCompetition}"),
        ("setting difficulty", "entry difficulty"),
    ];

    /// <param name="keep">Leaves the walked folder, to be looked at.</param>
    public static Outcome Run(Baseline baseline, int seed, string work, bool keep = false)
    {
        Copy(baseline.Fixture, work);
        try
        {
            Damage damage = Damage.Apply(work, seed);
            string damagedPath = Path.Combine(work, damage.File);
            byte[]? damaged = File.Exists(damagedPath) ? File.ReadAllBytes(damagedPath) : null;

            var errors = new List<string>();
            Dictionary<string, string> held;
            try
            {
                held = DamageWalk.Walk(work, errors);
            }
            catch (TimeoutException stall)
            {
                return new Outcome(damage, Outcome.Hang, [stall.Message]);
            }
            catch (Exception error)
            {
                return new Outcome(damage, Outcome.Crash, [error.ToString()]);
            }

            var thrown = errors.Where(error => ThrownError().IsMatch(error)).Distinct().ToList();
            if (thrown.Count > 0) return new Outcome(damage, Outcome.Crash, thrown);
            var losses = Compare(baseline, work, damage, damaged, held);
            if (losses.Count == 0) return new Outcome(damage, Outcome.Sound, []);
            return new Outcome(damage, Outcome.Loss, [.. losses, .. errors.Distinct().Take(6).Select(error => "the game said: " + ClipText(error))]);
        }
        finally
        {
            if (!keep) Remove(work);
        }
    }

    /// <summary>Copies a data folder, keeping nothing of what the copy held before.</summary>
    public static void Copy(string from, string to)
    {
        Remove(to);
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private static void Remove(string folder)
    {
        if (!Directory.Exists(folder)) return;
        foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories)) File.SetAttributes(file, FileAttributes.Normal);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// What the walked folder lost against the baseline, given the damaged file's bytes (null when the damage left no file) and
    /// what the game held at its restart.
    /// </summary>
    public static List<string> Compare(Baseline baseline, string work, Damage damage, byte[]? damaged, Dictionary<string, string> held)
    {
        var losses = new List<string>();
        string[] files = [.. Directory.GetFiles(work).Select(path => Path.GetFileName(path)!)];
        string[] walked = [.. Directory.GetFiles(baseline.Walked).Select(path => Path.GetFileName(path)!)];
        string[] sides = [.. files.Except(walked)];
        bool isKeptWhole = damaged != null && files.Any(file => SameBytes(Path.Combine(work, file), damaged));

        // Text that is not UTF-8 is read with the odd bytes replaced, so only the file kept as it was holds them.
        // A declaration that the damage spoiled leaves the game nothing to read, as it does any document that does not parse.
        XDocument? damagedDocument = damaged != null && IsUtf8(damaged) && ParsesWithDeclaration(damaged) ? Parse(damaged) : null;
        var damagedItems = new HashSet<string>();
        // A career that keeps its seasons in files of their own is read from them, and the game, which keeps seasons in the save,
        // writes them there: a damaged season file may change the career's entry, so long as the file is read or kept, and the
        // career still holds every season.
        string? seasonCareer = SeasonFileSlot().Match(damage.File) is { Success: true } season ? "entry careerData_" + season.Groups[1].Value : null;
        var removedItems = new HashSet<string>();

        foreach (string file in walked)
        {
            var before = SavedXml.Items(SavedXml.TryLoad(Path.Combine(baseline.Walked, file)));
            XDocument? written = SavedXml.TryLoad(Path.Combine(work, file));
            // A file beside the save that the game only reads, as a season file, may stay as the damage left it: it is kept so.
            bool isLeftAsDamaged = file == damage.File && file != CLocalData.FILE_NAME && damaged != null && SameBytes(Path.Combine(work, file), damaged);
            if (written == null && before.Count > 0 && !isLeftAsDamaged && !(file == damage.File && damaged == null && !File.Exists(Path.Combine(work, file))))
            {
                losses.Add($"{file} is not readable after the walk");
                continue;
            }
            var after = SavedXml.Items(written);

            var original = SavedXml.Items(SavedXml.TryLoad(Path.Combine(baseline.Fixture, file)));
            Dictionary<string, XElement> spoiled = [];
            if (file == damage.File)
            {
                if (damagedDocument == null)
                {
                    if (damaged != null && !isKeptWhole) losses.Add($"{file} could not be read and was not kept byte for byte");
                    // The whole file counts as damaged: what it held is in the copy, or was taken by the damage itself.
                    continue;
                }
                spoiled = SavedXml.Items(damagedDocument);
                foreach (string name in original.Keys.Union(spoiled.Keys))
                {
                    bool isSame = original.TryGetValue(name, out var was) && spoiled.TryGetValue(name, out var now) && XNode.DeepEquals(was, now);
                    if (isSame) continue;
                    damagedItems.Add(name);
                    // A team left without the eleven players that it needs to play is as good as gone, as the damage made it.
                    if (!spoiled.TryGetValue(name, out var left) || (name.Contains("/team ", StringComparison.Ordinal) && !CanPlay(left)))
                        removedItems.Add(name);
                }
            }

            // What the walk itself made, and the marks of when things were saved or a hint was shown, may differ from walk to walk.
            foreach (var (name, element) in before.Where(item => original.ContainsKey(item.Key) && !damagedItems.Contains(item.Key) && !IsVolatile(original[item.Key])))
            {
                if (!after.TryGetValue(name, out var now)) losses.Add($"{file}: {name} is gone");
                else if (name == seasonCareer && file == CLocalData.FILE_NAME)
                {
                    if (Seasons(now) < Seasons(element) && !IsKeptBeside(original[name], work, sides))
                        losses.Add($"{file}: {name} lost a season whose file was damaged: it held {Seasons(element)}, it holds {Seasons(now)}");
                }
                // What the player had before the walk, left as it was, is not lost either: a damage may keep the walk from a slot.
                // Nor is what the game had to change to fit what the damage did elsewhere, once it kept that first in a side file
                // of its own: a copy of the whole damaged file, which holds everything, does not count for it.
                else if (!XNode.DeepEquals(Steady(element), Steady(now)) && !XNode.DeepEquals(Steady(original[name]), Steady(now))
                    && !IsKeptBeside(original[name], work, sides))
                    losses.Add($"{file}: {name} changed from {Clip(element)} to {Clip(now)}");
            }
            foreach (string name in damagedItems.Where(spoiled.ContainsKey))
            {
                // The save keeps what it could not read in its place, or in a side file of its own; the copy of the whole damaged
                // save, which holds every entry, does not give the player back what the game took from the new one.
                bool isSave = file == CLocalData.FILE_NAME;
                if (IsExactRepeat(name, spoiled) || IsUndamagedRepeat(name, spoiled, original, before, after)) continue;
                if (!IsReadOrKept(name, spoiled[name], original.GetValueOrDefault(name), before, after, work, sides, isKeptWhole && !isSave))
                    losses.Add($"{file}: the damaged {name} was neither read nor kept: {Clip(spoiled[name])}");
            }
        }

        if (!walked.Contains(damage.File) && damaged != null) losses.AddRange(TakenIn(baseline, work, damage.File, damagedDocument, isKeptWhole, sides));

        bool isWholeSaveDamaged = damage.File == CLocalData.FILE_NAME && (damagedDocument == null);
        // A slot plays the teams and competitions it names: when one of those is damaged, the slot may change with it, but it must still load.
        bool isTeamDamaged = damagedItems.Any(name => name.Split('/')[0] is "entry custom_teams" or "entry added_teams" or "entry modified_teams"
            or "entry added_tournaments" or "entry added_tournament_teams")
            // The teams file of an older version, too, whose teams the game takes in as the damage left them.
            || (damage.File == CTeamDataManager.OLD_TEAMS_FILE && damaged != null);
        // Nor can a slot be played whose team, or whose made competition, the damage took, though the slot stays in the file.
        bool isTeamRemoved = removedItems.Any(name => name.Contains("/team ", StringComparison.Ordinal)
            || name.StartsWith("entry added_tournaments/", StringComparison.Ordinal)
            || name is "entry custom_teams" or "entry added_teams" or "entry modified_teams" or "entry added_tournaments");
        foreach (var (name, value) in baseline.Held)
        {
            string[] items = [.. Sources.Where(source => source.Held == name).Select(source => source.Item)];
            if (isWholeSaveDamaged || items.Any(item => damagedItems.Any(damagedItem => Covers(damagedItem, item)))) continue;
            bool isSlot = name.Split(' ')[0] is "competition" or "career" && name.Contains(" slot ", StringComparison.Ordinal);
            if (isSlot && isTeamRemoved) continue;
            // What the teams file of an older version gives the save is measured against that file, when it is damaged.
            if (!walked.Contains(damage.File) && items.Any(item => item.StartsWith('<'))) continue;
            string now = held.GetValueOrDefault(name) ?? "nothing";
            if (seasonCareer != null && items.Contains(seasonCareer) && isSlot && (now == "empty") == (value == "empty")) continue;
            if (isSlot && isTeamDamaged && (now == "empty") == (value == "empty")) continue;
            if (SaveTime().Replace(now, "") != SaveTime().Replace(value, ""))
                losses.Add($"{name} does not load as it did: it was {ClipText(value)}, it is {ClipText(now)}");
        }
        return losses;
    }

    // A file that the game takes into the save and then deletes, as the teams file of an older version, which the undamaged walk
    // no longer holds: damaged, it must be kept byte for byte, or each of its teams must stand in the save as the damage left
    // it, or in a side file of its own.
    private static List<string> TakenIn(Baseline baseline, string work, string file, XDocument? damagedDocument, bool isKeptWhole, string[] sides)
    {
        if (isKeptWhole) return [];
        if (damagedDocument?.Root is not { } root) return [$"{file} could not be read and was not kept byte for byte"];
        var losses = new List<string>();
        var before = SavedXml.Items(SavedXml.TryLoad(Path.Combine(baseline.Walked, CLocalData.FILE_NAME)));
        var after = SavedXml.Items(SavedXml.TryLoad(Path.Combine(work, CLocalData.FILE_NAME)));
        XElement[] undamaged = [.. SavedXml.TryLoad(Path.Combine(baseline.Fixture, file))?.Root?.Element("teams")?.Elements() ?? []];
        foreach (XElement team in root.Element("teams")?.Elements() ?? root.Elements())
        {
            string name = $"entry modified_teams/team {team.Attribute("key")?.Value}";
            after.TryGetValue(name, out var now);
            before.TryGetValue(name, out var was);
            // A team that the save holds as the undamaged walk left it lost nothing that the game reads, nor did one that neither
            // holds, as a stock team read as it stands, unless the damage changed it: then it might not have been read at all.
            // One that the save holds as the damage left it was read as it stood.
            bool isDamaged = !undamaged.Any(found => XNode.DeepEquals(found, team));
            if ((was == null) == (now == null) && (was == null ? !isDamaged : XNode.DeepEquals(Steady(was), Steady(now!)))) continue;
            if ((now != null && XNode.DeepEquals(Steady(now), Steady(team))) || IsKeptBeside(team, work, sides)) continue;
            losses.Add($"{file}: the team {team.Attribute("key")?.Value} was neither taken into the save as it stood nor kept: {Clip(team)}");
        }
        return losses;
    }

    // A damaged thing is sound when nothing of it is lost: it stays in the file as the damage left it, a side file holds it as
    // it was, or the whole damaged file is kept byte for byte. What the walk itself stores in its place (a changed setting, a new
    // game in a slot) must have kept the old one beside first, so it is measured the same way. That a slot still loads, or that a
    // plain value of the right key and type is still there, says nothing of whether it still holds what was stored.
    private static bool IsReadOrKept(string name, XElement spoiled, XElement? original, Dictionary<string, XElement> before,
        Dictionary<string, XElement> after, string work, string[] sides, bool isKeptWhole)
    {
        if (isKeptWhole) return true;
        // The date that the game stamps on the save at each write is its own, not the player's.
        if (original?.Attribute("key")?.Value == "dateSaved" && !spoiled.HasElements) return true;
        // A number or a flag that the damage set to another of its kind is read as it stands, and none can tell it from the
        // player's own. Where the walk or the game itself stores a new value under the key, as it does in the undamaged walk,
        // the damaged one goes as that one goes; a second entry of the key, too.
        string key = spoiled.Attribute("key")?.Value ?? "";
        if (!name.Contains('/') && WrittenOver.Contains(key) && IsPlainOfItsType(spoiled) && after.TryGetValue("entry " + key, out var written)
            && before.TryGetValue("entry " + key, out var writtenOnce) && XNode.DeepEquals(Steady(written), Steady(writtenOnce)))
            return true;

        // A repeated element that says the same twice loses nothing when it is written once.
        XElement steady = Steady(spoiled), single = Steady(WithoutRepeats(spoiled));
        if (after.TryGetValue(name, out var now) && (XNode.DeepEquals(Steady(now), steady) || XNode.DeepEquals(Steady(now), single)))
            return true;
        // An entry whose value the game reads by its form whatever its type is written back under its own type: when the type
        // was all the damage touched and the value comes back as the walk writes the undamaged one, nothing of it is lost.
        if (now != null && original != null && name.StartsWith("entry ", StringComparison.Ordinal) && !name.Contains('/')
            && XNode.DeepEquals(WithoutType(steady), WithoutType(Steady(original))) && before.TryGetValue(name, out var typed)
            && XNode.DeepEquals(Steady(now), Steady(typed)))
            return true;
        // The game reads every element of the save as an entry by its key, whatever the element is called, and keeps the name
        // that the damage gave it: when that name was all the damage changed, the walk may change the entry as it changes the
        // undamaged one.
        if (now != null && original != null && name.StartsWith("entry ", StringComparison.Ordinal) && !name.Contains('/')
            && spoiled.Name != original.Name && XNode.DeepEquals(Named(steady, original.Name), Steady(original))
            && before.TryGetValue(name, out var named) && XNode.DeepEquals(Named(Steady(now), original.Name), Steady(named)))
            return true;
        // When the damage did no more than repeat an element, the walk may change the entry as it changes the undamaged one. The
        // repeat is looked for by its place too: an entry may hold elements that say the same side by side of its own, as a
        // calendar's days off do, which a look at every repeat would take for damage.
        if (now != null && original != null && before.TryGetValue(name, out var once) && XNode.DeepEquals(Steady(now), Steady(once))
            && (XNode.DeepEquals(single, Steady(original)) || RepeatPath(steady, Steady(original)) != null))
            return true;
        // Nor when the game reads the repeat as it stands and writes it back so, as a calendar that the damage gave one day more
        // is kept with that day: the repeat stays where the damage put it, and the rest changes as the walk changes the undamaged one.
        if (now != null && original != null && before.TryGetValue(name, out var walkedOnce) && RepeatPath(steady, Steady(original)) is { } repeat
            && IsRepeatKept(Steady(now), Steady(walkedOnce), repeat))
            return true;
        // Nor when the damage did no more than drop one element of an entry, as a card of a career's deck, a yellow card of a
        // competition's standings or a match of a round: the game cannot know that it was there, and what is left may change as
        // the walk changes the undamaged one, which still holds the element. A reader that puts a stand-in of its own in the
        // dropped one's place writes something else, and must have kept the entry aside as it was found first.
        if (now != null && original != null && before.TryGetValue(name, out var walkedWhole) && DropPath(steady, Steady(original)) is { } drop
            && (IsDropKept(Steady(now), Steady(walkedWhole), drop) || IsPlayedOn(Steady(spoiled), Steady(now), Steady(original), drop.Path)))
            return true;
        // Nor when the damage did no more than drop an attribute that the game reads as missing, as an option of a career's
        // competition, and the entry comes back as the walk writes the undamaged one: what the game put in the attribute's place,
        // its default or a value that it makes of the rest, is the value that the attribute held.
        if (now != null && original != null && before.TryGetValue(name, out var walkedAll) && IsAttributeDropped(steady, Steady(original))
            && XNode.DeepEquals(Steady(now), Steady(walkedAll)))
            return true;
        // Nor when the damage did no more than rename one element of a list whose elements the game reads by their place, as a
        // player of a squad: the game reads it as it was and writes it back under its own name, so that the entry comes back
        // as the walk writes the undamaged one.
        if (now != null && original != null && before.TryGetValue(name, out var walkedNamed) && IsListElementRenamed(steady, Steady(original))
            && XNode.DeepEquals(Steady(now), Steady(walkedNamed)))
            return true;
        // An entry is named by its place when its key is gone, and the place may move when another entry is written.
        if (after.Values.Any(item => XNode.DeepEquals(Steady(item), steady))) return true;
        // The game keeps what it stores in attributes and elements, and reads no text of an element of the save but the player
        // numbers that a line-up or a card's list holds as the text of an element of their own: words set among elements, or a
        // character that a damaged byte made of the blanks between them, hold nothing. When that text was all the damage did, the
        // entry reads as the undamaged one, and it may be written back without the text, changed as the walk changes the
        // undamaged one. Text where the undamaged entry holds a number is read, and measured as any value is.
        if (name.StartsWith("entry ", StringComparison.Ordinal) && now != null && original != null)
        {
            var numbers = TextLeaves(Steady(original));
            if (XNode.DeepEquals(WithoutText(Steady(spoiled), numbers), WithoutText(Steady(original), numbers)))
            {
                var read = WithoutText(Steady(now), numbers);
                if (XNode.DeepEquals(read, WithoutText(Steady(spoiled), numbers))
                    || (before.TryGetValue(name, out var walked) && XNode.DeepEquals(read, WithoutText(Steady(walked), numbers))))
                    return true;
            }
        }

        // The attributes of one element damaged, and the element written back as the damage left them: the walk may change the
        // rest of the entry as it changes the undamaged one.
        if (now != null && original != null && before.TryGetValue(name, out var undamaged) && IsKeptInPlace(Steady(spoiled), Steady(original), Steady(now), Steady(undamaged)))
            return true;

        return IsKeptBeside(spoiled, work, sides);
    }

    // Whether the damage changed nothing but the attributes of one element, which the written entry holds as the damage left
    // them, while the walk left that element of the undamaged entry as it was and the rest of the two is the same.
    private static bool IsKeptInPlace(XElement spoiled, XElement original, XElement now, XElement undamaged)
    {
        XElement[] damagedElements = [.. spoiled.DescendantsAndSelf()], originalElements = [.. original.DescendantsAndSelf()];
        if (damagedElements.Length != originalElements.Length) return false;
        int[] changed = [.. Enumerable.Range(0, damagedElements.Length).Where(i => !SameShell(damagedElements[i], originalElements[i]))];
        if (changed.Length != 1 || damagedElements[changed[0]].Name != originalElements[changed[0]].Name) return false;

        int[] path = PathOf(originalElements[changed[0]]);
        if (At(now, path) is not { } written || At(undamaged, path) is not { } left) return false;
        if (!SameShell(written, damagedElements[changed[0]]) || !SameShell(left, originalElements[changed[0]])) return false;
        written.ReplaceAttributes(left.Attributes());
        return XNode.DeepEquals(now, undamaged);
    }

    // Whether the damage did no more than drop one attribute of one element.
    private static bool IsAttributeDropped(XElement spoiled, XElement original)
    {
        XElement[] damagedElements = [.. spoiled.DescendantsAndSelf()], originalElements = [.. original.DescendantsAndSelf()];
        if (damagedElements.Length != originalElements.Length) return false;
        int[] changed = [.. Enumerable.Range(0, damagedElements.Length).Where(i => !SameShell(damagedElements[i], originalElements[i]))];
        if (changed is not [int at]) return false;
        XElement left = damagedElements[at], was = originalElements[at];
        return left.Name == was.Name && left.Attributes().Count() + 1 == was.Attributes().Count()
            && left.Attributes().All(attribute => was.Attribute(attribute.Name)?.Value == attribute.Value);
    }

    // Whether the damage did no more than rename one element that stands among others of its own name.
    private static bool IsListElementRenamed(XElement spoiled, XElement original)
    {
        XElement[] damagedElements = [.. spoiled.DescendantsAndSelf()], originalElements = [.. original.DescendantsAndSelf()];
        if (damagedElements.Length != originalElements.Length) return false;
        int[] renamed = [.. Enumerable.Range(0, damagedElements.Length).Where(i => damagedElements[i].Name != originalElements[i].Name)];
        if (renamed.Length != 1 || originalElements[renamed[0]] is not { Parent: { } list } element
            || !list.Elements(element.Name).Skip(1).Any())
            return false;
        var named = new XElement(spoiled);
        At(named, PathOf(damagedElements[renamed[0]]))!.Name = element.Name;
        return XNode.DeepEquals(named, original);
    }

    // Where the damage repeated one element, when repeating it was all the damage did: the path of the later of the two.
    private static int[]? RepeatPath(XElement spoiled, XElement original)
    {
        foreach (XElement repeat in spoiled.Descendants())
        {
            if (repeat.ElementsBeforeSelf().LastOrDefault() is not { } previous || !XNode.DeepEquals(previous, repeat)) continue;
            int[] path = PathOf(repeat);
            var without = new XElement(spoiled);
            At(without, path)!.Remove();
            if (XNode.DeepEquals(without, original)) return path;
        }
        return null;
    }

    // Whether the written entry holds the repeat where the damage put it, and is the undamaged walked one without it.
    private static bool IsRepeatKept(XElement now, XElement walked, int[] path)
    {
        if (At(now, path) is not { } repeat || repeat.ElementsBeforeSelf().LastOrDefault() is not { } previous || !XNode.DeepEquals(previous, repeat))
            return false;
        repeat.Remove();
        return XNode.DeepEquals(now, walked);
    }

    // Where the damage dropped one element, when dropping it was all the damage did: its path in the undamaged entry, and the
    // element.
    private static (int[] Path, XElement Dropped)? DropPath(XElement spoiled, XElement original)
    {
        int lost = original.DescendantsAndSelf().Count() - spoiled.DescendantsAndSelf().Count();
        if (lost < 1) return null;
        foreach (XElement dropped in original.Descendants())
        {
            if (dropped.DescendantsAndSelf().Count() != lost) continue;
            int[] path = PathOf(dropped);
            var without = new XElement(original);
            At(without, path)!.Remove();
            if (XNode.DeepEquals(Closed(without), Closed(spoiled))) return (path, dropped);
        }
        return null;
    }

    // The element with every element that holds nothing closed, as the list that lost its only element stands in the text
    // with nothing between its tags, while one taken from it here holds no content at all, which comparing tells apart.
    private static XElement Closed(XElement element)
    {
        var copy = new XElement(element);
        foreach (XElement hollow in copy.DescendantsAndSelf().Where(each => !each.IsEmpty && !each.Nodes().Any()).ToList())
            hollow.RemoveNodes();
        return copy;
    }

    // Whether the written entry is the undamaged walked one without the dropped element, which the walk may have moved within
    // its list, as a deck moves up when a card is drawn from it; or the undamaged walked one itself, when what the game put in
    // its place is the dropped one as it was: a season's counts of each player, read by their places, end with fresh ones, and
    // a switch that is missing reads as off.
    private static bool IsDropKept(XElement now, XElement walked, (int[] Path, XElement Dropped) drop)
    {
        if (XNode.DeepEquals(now, walked)) return true;
        if (At(walked, drop.Path[..^1]) is not { } list) return false;
        foreach (XElement same in list.Elements().Where(element => XNode.DeepEquals(element, drop.Dropped)).ToList())
        {
            var without = new XElement(walked);
            At(without, PathOf(same))!.Remove();
            if (XNode.DeepEquals(Closed(now), Closed(without))) return true;
        }
        return false;
    }

    // A day dropped from a career's calendar moves the days after it one place on, so the current day may become one that is
    // no match day: the walk then plays the career on from it, as a player would, where it left the undamaged one as it was.
    // The career was read as the damage left it when it comes back so, but a later day and the cards that the walk drew.
    private static bool IsPlayedOn(XElement spoiled, XElement now, XElement original, int[] dropped)
    {
        if (At(original, dropped) is not { Name.LocalName: "day", Parent.Name.LocalName: "calendar" }) return false;
        if (spoiled.Element("value") is not { } found || now.Element("value") is not { } written) return false;
        if (!int.TryParse(found.Attribute("currentDay")?.Value, out int day) || !int.TryParse(written.Attribute("currentDay")?.Value, out int later)
            || later < day)
            return false;
        // A player plays on over days without a match; a career that went past a match day of its calendar without playing it
        // skipped that match.
        if (At(spoiled, dropped[..^1]) is not { } calendar) return false;
        XElement[] days = [.. calendar.Elements("day")];
        if (Enumerable.Range(day, later - day).Any(at => at >= days.Length
            || (days[at].Attribute("type")?.Value != "0" && days[at].Attribute("rival")?.Value is { Length: > 0 })))
            return false;

        // The cards left in the deck are the ones it held, in their order, less those drawn.
        XElement[] held = [.. found.Element("deck")?.Elements() ?? []], left = [.. written.Element("deck")?.Elements() ?? []];
        int next = 0;
        foreach (XElement card in left)
        {
            while (next < held.Length && !XNode.DeepEquals(held[next], card)) next++;
            if (next++ >= held.Length) return false;
        }

        foreach (XElement value in (XElement[])[found, written])
        {
            value.SetAttributeValue("currentDay", null);
            value.SetAttributeValue("nextCardName", null);
            value.Element("deck")?.RemoveNodes();
        }
        return XNode.DeepEquals(spoiled, now);
    }

    private static bool SameShell(XElement one, XElement other) => one.Name == other.Name
        && one.Attributes().Select(attribute => (attribute.Name, attribute.Value)).SequenceEqual(other.Attributes().Select(attribute => (attribute.Name, attribute.Value)));

    private static int[] PathOf(XElement element) =>
        [.. element.AncestorsAndSelf().TakeWhile(step => step.Parent != null).Select(step => step.ElementsBeforeSelf().Count()).Reverse()];

    private static XElement? At(XElement root, int[] path)
    {
        XElement? step = root;
        foreach (int index in path) step = step?.Elements().ElementAtOrDefault(index);
        return step;
    }

    // Whether a side file of the game's own that the walk left holds the thing as it was: one that holds nothing but one entry,
    // not a copy of a whole file, which holds everything.
    private static bool IsKeptBeside(XElement item, string work, string[] sides)
    {
        foreach (string side in sides)
        {
            if (SavedXml.TryLoad(Path.Combine(work, side)) is not { Root: { } kept } document || kept.Elements().Count() != 1) continue;
            if (kept.Descendants().Any(element => XNode.DeepEquals(Trimmed(element), Trimmed(item)))) return true;
            // An entry of a list, kept whole, holds the entry's own part as well as the things in its list.
            if (SavedXml.Items(document).Values.Any(element => XNode.DeepEquals(Trimmed(element), Trimmed(item)))) return true;
        }
        return false;
    }

    // Whether the thing is a second copy of one that the damage repeated, the same as the first: it holds nothing that the
    // first does not, and the first is measured on its own, as the game reads one of the two.
    private static bool IsExactRepeat(string name, Dictionary<string, XElement> spoiled)
    {
        int copy = name.LastIndexOf(" (copy ", StringComparison.Ordinal);
        return copy > 0 && name.EndsWith(')') && spoiled.TryGetValue(name[..copy], out var first)
            && XNode.DeepEquals(Steady(first), Steady(spoiled[name]));
    }

    // Whether the thing is a second copy of an entry, or of a thing in one, that holds what the undamaged one held, while the
    // damage put another before it: the game reads the later of the two, and the walk may change it as it changes the
    // undamaged one.
    private static bool IsUndamagedRepeat(string name, Dictionary<string, XElement> spoiled, Dictionary<string, XElement> original,
        Dictionary<string, XElement> before, Dictionary<string, XElement> after)
    {
        int copy = name.LastIndexOf(" (copy ", StringComparison.Ordinal);
        if (copy <= 0 || !name.EndsWith(')')) return false;
        string first = name[..copy];
        return original.TryGetValue(first, out var undamaged) && XNode.DeepEquals(Steady(undamaged), Steady(spoiled[name]))
            && before.TryGetValue(first, out var walked) && after.TryGetValue(first, out var now) && XNode.DeepEquals(Steady(walked), Steady(now));
    }

    // An entry of a number or a flag whose value has the form that the game reads as that type.
    private static bool IsPlainOfItsType(XElement entry)
    {
        string? value = entry.Attribute("value")?.Value;
        if (entry.HasElements || value == null) return false;
        return entry.Attribute("type")?.Value switch
        {
            "1" => bool.TryParse(value, out _),
            "2" => int.TryParse(value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out _),
            _ => false,
        };
    }

    private static bool CanPlay(XElement team) => team.Element("players")?.Elements().Count() >= CTRQTeamData.STARTERS;

    private static bool IsVolatile(XElement entry) => entry.Attribute("key")?.Value == "dateSaved" || entry.Attribute("value")?.Value == NeverShown;

    private static XElement WithoutRepeats(XElement element)
    {
        var copy = Trimmed(element);
        foreach (var repeat in copy.Descendants().Where(each => each.ElementsBeforeSelf().LastOrDefault() is { } previous && XNode.DeepEquals(previous, each)).ToList())
            repeat.Remove();
        return copy;
    }

    private static XElement Steady(XElement element)
    {
        var copy = Trimmed(element);
        foreach (var stamp in copy.DescendantsAndSelf().Attributes().Where(attribute => attribute.Name.LocalName is "saveTime" or "mSaveTime").ToList())
            stamp.Remove();
        return copy;
    }

    private static XElement Named(XElement element, XName name) => new(element) { Name = name };

    // The type of an entry, also under the name that renaming it gives: no reader knows that name, so the entry is then as one
    // whose type was dropped, which the game reads by its value's form.
    private static XElement WithoutType(XElement entry)
    {
        var copy = new XElement(entry);
        copy.SetAttributeValue("type", null);
        copy.SetAttributeValue("typex", null);
        return copy;
    }

    // The text that the game does not read: all but that of an element without elements of its own, named as one of the
    // undamaged entry that holds text, under a parent of the same name.
    private static XElement WithoutText(XElement element, HashSet<(XName Name, XName? Parent)> read)
    {
        element.DescendantNodes().OfType<XText>()
            .Where(text => text.Parent is not { HasElements: false } leaf || !read.Contains((leaf.Name, leaf.Parent?.Name)))
            .Remove();
        return element;
    }

    // The elements whose text the game reads, as the line-ups' and the cards' player numbers: by their name and their parent's.
    private static HashSet<(XName Name, XName? Parent)> TextLeaves(XElement entry) =>
        [.. entry.Descendants().Where(element => !element.HasElements && element.Value.Trim().Length > 0)
            .Select(element => (element.Name, element.Parent?.Name))];

    private static bool Covers(string damaged, string item) => damaged == item || item.StartsWith(damaged + "/", StringComparison.Ordinal)
        || (damaged == item.Split('/')[0]);

    private static XElement Trimmed(XElement element) => XElement.Parse(element.ToString(SaveOptions.DisableFormatting));

    private static bool SameBytes(string path, byte[] bytes)
    {
        var info = new FileInfo(path);
        return info.Exists && info.Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
    }

    private static bool IsUtf8(byte[] bytes)
    {
        try
        {
            _ = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }

    private static bool ParsesWithDeclaration(byte[] bytes)
    {
        try
        {
            _ = XDocument.Parse(new UTF8Encoding(false).GetString(bytes));
            return true;
        }
        catch (System.Xml.XmlException)
        {
            return false;
        }
    }

    private static XDocument? Parse(byte[] bytes)
    {
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, bytes);
            return SavedXml.TryLoad(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static string Clip(XElement element) => ClipText(element.ToString(SaveOptions.DisableFormatting));

    private static string ClipText(string text) => text.Length <= 160 ? text : text[..160] + "...";

    // The plain entries that the walk writes over whatever they held: the setting that it changes, the match length that
    // opening a competition slot takes from the competition, and the build that the game stamps at each start.
    private static readonly HashSet<string> WrittenOver = [DamageWalk.ChangedSettingKey, "tournamentMatchDefaultDuration", "buildNumber"];

    // The date that a hint which was never shown bears.
    private const string NeverShown = "01/01/0001 0:00:00";

    [GeneratedRegex(@" m?[sS]aveTime=""[^""]*""")]
    private static partial Regex SaveTime();

    private static int Seasons(XElement career) => career.Descendants("seasons").FirstOrDefault()?.Elements().Count() ?? 0;

    [GeneratedRegex(@"^career_(\d+)_season_\d{4}$")]
    private static partial Regex SeasonFileSlot();

    [GeneratedRegex(@"^\w+(Exception|Error): ")]
    private static partial Regex ThrownError();
}
