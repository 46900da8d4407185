namespace Quorvale.Data;

/// <summary>
/// A list of keyed elements under one key of the local save: the form in which the user's teams, competitions and team pools
/// are kept. Elements that nobody touches stay as they are, readable or not; one that could not be read is kept aside before
/// anything replaces or removes it.
/// </summary>
public sealed class CSavedList(string aSaveKey, string aListName)
{

    /// <summary>
    /// The stored value, created empty (and not yet written) when the save has none. When the stored value cannot be read, the
    /// empty one stands in for it and the file keeps the stored one until the list changes.
    /// </summary>
    public XElement getValue()
    {
        CLocalData saves = CLocalData.inst();
        XElement? stored = saves.getDocumentValue(aSaveKey);
        XElement value = stored ?? new XElement("data");
        if (value.Element(aListName) == null)
        {
            // A stored value without the list stays in the file as it is; a copy of it holds the empty list.
            if (stored != null)
            {
                saves.markUnread(aSaveKey);
                value = new XElement(stored);
            }
            value.Add(new XElement(aListName));
            saves.holdUnread(aSaveKey, value);
        }
        return value;
    }

    /// <summary>Notes, after the list was read, which of its elements the reader could not take.</summary>
    public void markUnreadElements(Func<string, bool> aIsLoaded)
    {
        var changedInPlace = new List<XElement>();
        foreach (XElement element in getElements())
        {
            if (isUnread(element)) continue;
            bool isLoaded = aIsLoaded(element.getString("key", ""));
            if (isLoaded && !hasStandIn(element)) continue;
            XElement found = asFound(element);
            element.AddAnnotation(new CUnreadMark(found));
            Log.Notice(isLoaded
                ? $"An element {element.getString("key", "")} of {aSaveKey} was read with values standing in for what could not be read; it stays in the save as it is until it is stored again."
                : $"An element {element.getString("key", "")} of {aSaveKey} cannot be read; it stays in the save as it is.");
            App.Storage.MarkUnreadPart(CLocalData.FILE_NAME, found);
            if (!XNode.DeepEquals(found, element)) changedInPlace.Add(element);
        }
        // A reader that wrote its stand-ins into an element changed the save's own value: the file goes on holding the element
        // as it was found until the list is stored, which keeps it aside first.
        if (changedInPlace.Count > 0) storeAsFound(changedInPlace);
    }

    /// <summary>
    /// Notes that a reader put a stand-in in the place of a part that it could not read, so that the element it belongs to is
    /// kept aside, as an unread one is, before anything replaces it.
    /// </summary>
    /// <param name="aWrittenOver">An attribute that the reader is about to write its stand-in into: the element is kept aside
    /// with the value that it had, or without it when it had none.</param>
    public static void markStandIn(XElement aPart, XName? aWrittenOver = null)
    {
        CStandInMark mark = markOf(aPart);
        mark.mIsStoodIn = true;
        if (aWrittenOver != null) mark.mWrittenOver.TryAdd(aWrittenOver, aPart.Attribute(aWrittenOver)?.Value);
    }

    /// <summary>
    /// Notes that a reader took a part that only damage makes as it stands, and that its writer writes it again as it was read,
    /// as a calendar of a day too many or a season of a name that the game does not write, which stays in its list as it was
    /// found: the element it belongs to is kept aside as it was found before it is stored again, as for a stand-in. Since the
    /// damage stays in the save as it is, a copy kept earlier that holds the part as it is keeps it already, and the element
    /// need not be kept again each time it is read (see <see cref="takenAsTheyStand"/>).
    /// </summary>
    public static void markTakenAsItStands(XElement aPart) => markOf(aPart);

    /// <summary>
    /// The parts of an element read from the save that its readers took as they stand (see <see cref="markTakenAsItStands"/>),
    /// each as it is, when those are all that it was read with stand-ins for: a copy kept earlier that holds them all keeps
    /// what writing the element again could lose of it. Null when a reader put a stand-in in the place of something, which
    /// only a copy of the whole element keeps; none when it was read whole. A part that the element holds more than once, as a
    /// repeat that damage made, is answered as often as the element holds it: a copy of the element as it was before the damage
    /// holds it only once.
    /// </summary>
    public static List<XElement>? takenAsTheyStand(XElement aElement)
    {
        List<XElement> marked = [.. aElement.DescendantsAndSelf().Where(part => part.Annotation<CStandInMark>() != null)];
        if (marked.Exists(part => part.Annotation<CStandInMark>()!.mIsStoodIn)) return null;
        XElement[] all = [.. aElement.DescendantsAndSelf()];
        return [.. marked.Distinct(XNode.EqualityComparer).Cast<XElement>()
            .SelectMany(part => all.Where(each => XNode.DeepEquals(each, part)).Select(each => new XElement(each)))];
    }

    private static CStandInMark markOf(XElement aPart)
    {
        CStandInMark? mark = aPart.Annotation<CStandInMark>();
        if (mark == null) aPart.AddAnnotation(mark = new CStandInMark());
        return mark;
    }

    /// <summary>
    /// Notes that a reader added an element of its own where the one that holds it had none, as a coach made up for a team that
    /// lacks one: the holder is kept aside as it was found, without it, before anything replaces it.
    /// </summary>
    public static void markAdded(XElement aAdded)
    {
        markStandIn(aAdded.Parent!);
        aAdded.AddAnnotation(new CAddedMark());
    }

    /// <summary>
    /// Notes that a reader put a stand-in element in the place of a part that it could not read: the element that holds it is
    /// kept aside with the part as it was found.
    /// </summary>
    public static void markReplaced(XElement aStandIn, XElement aFound)
    {
        markStandIn(aStandIn);
        aStandIn.Annotation<CStandInMark>()!.mInPlaceOf ??= new XElement(aFound);
    }

    /// <summary>
    /// Notes each attribute that an element read from the save lacks of those that its writer always writes, and each that it
    /// holds beside them and those that its writer may write, as one that damage dropped or renamed: the value it stands for
    /// was read as missing, so the element is kept aside as it was found before it is stored again. The log names each such
    /// attribute and what it holds.
    /// </summary>
    /// <param name="aMayHold">Attributes that the writer writes only at times, as a party's line-up the name of its player.</param>
    public static void markAttributesOtherThan(XElement aFound, IEnumerable<XName> aWritten, string aOwner, IEnumerable<XName>? aMayHold = null) =>
        markAttributesOtherThan(aFound, aWritten.Select(name => (name, (string?)null)), aOwner, aMayHold);

    /// <summary>
    /// As <see cref="markAttributesOtherThan(XElement, IEnumerable{XName}, string, IEnumerable{XName}?)"/>, for an element that
    /// its writer writes again with what was read: the log names the value that stands in for each attribute that is missing.
    /// </summary>
    public static void markAttributesOtherThan(XElement aFound, XElement aWritten, string aOwner, IEnumerable<XName>? aMayHold = null) =>
        markAttributesOtherThan(aFound, aWritten.Attributes().Select(attribute => (attribute.Name, (string?)attribute.Value)), aOwner, aMayHold);

    private static void markAttributesOtherThan(XElement aFound, IEnumerable<(XName Name, string? StandIn)> aWritten, string aOwner, IEnumerable<XName>? aMayHold)
    {
        List<(XName Name, string? StandIn)> always = [.. aWritten];
        HashSet<XName> kept = [.. always.Select(attribute => attribute.Name), .. aMayHold ?? []];
        string owner = CXml.capitalized(aOwner);
        foreach ((XName name, string? standIn) in always.Where(attribute => aFound.Attribute(attribute.Name) == null))
        {
            Log.Notice(standIn == null
                ? $"{owner} lacks {name}, which reads as its default; it stays in the save as it is until it is stored again."
                : $"{owner} lacks {name}; \"{standIn}\" stands in, and it stays in the save as it is until it is stored again.");
            markStandIn(aFound);
        }
        foreach (XAttribute attribute in aFound.Attributes().Where(attribute => !kept.Contains(attribute.Name)))
        {
            Log.Notice($"{owner} holds {attribute.Name}=\"{attribute.Value}\", which it does not keep; it stays in the save as it is until it is stored again.");
            markStandIn(aFound);
        }
    }

    /// <summary>
    /// Notes each of the given attributes that an element read from the save holds otherwise than its writer writes it, as only
    /// damage makes it, such as a date that is no date: the reader took a stand-in for it or read it loosely, and the writer
    /// writes the attribute anew, so the element is kept aside as it was found before it is stored again. The log names each
    /// such attribute and what it holds. An attribute that the element lacks is passed over.
    /// </summary>
    /// <param name="aIsAsWritten">Whether the text is of the form in which the writer writes the attribute.</param>
    public static void markWrittenOtherwise(XElement aFound, IEnumerable<XName> aNames, Func<XName, string, bool> aIsAsWritten, string aOwner)
    {
        foreach (XAttribute attribute in aNames.Select(aFound.Attribute).OfType<XAttribute>().Where(attribute => !aIsAsWritten(attribute.Name, attribute.Value)))
        {
            Log.Notice($"{CXml.capitalized(aOwner)} holds {attribute.Name}=\"{attribute.Value}\", which it writes otherwise; it is kept as it is before it is written again.");
            markStandIn(aFound);
        }
    }

    /// <summary>
    /// Notes each part of a list read from the save that is text or an element of another name, where its writer writes
    /// elements of the one name (or of the few given) and nothing else, as only damage makes it: the reader passes over text
    /// and takes such an element by its place or leaves it out by its name, so the list was not read as it was found, and it
    /// is kept aside as it was found before it is stored again. The log names what the list holds. Gives the list, for the
    /// reader to take its entries from as it did.
    /// </summary>
    public static XElement markEntriesOtherThan(XElement aList, XName aEntryName, string aOwner) => markEntriesOtherThan(aList, [aEntryName], aOwner);

    /// <inheritdoc cref="markEntriesOtherThan(XElement, XName, string)"/>
    /// <param name="aKeptAsFound">Copies of the elements of other names that the reader left as they are and its writer writes
    /// back as they were found: each such element is taken as it stands (see <see cref="markTakenAsItStands"/>).</param>
    public static XElement markEntriesOtherThan(XElement aList, XName[] aEntryNames, string aOwner, IEnumerable<XElement>? aKeptAsFound = null)
    {
        string written = string.Join(" or ", aEntryNames.Select(name => $"<{name}>"));
        foreach (XNode node in aList.Nodes())
        {
            string? odd = node switch
            {
                XElement entry when aEntryNames.Contains(entry.Name) => null,
                XElement entry => $"<{entry.Name}>",
                XText text when string.IsNullOrWhiteSpace(text.Value) => null,
                XText => "text",
                _ => "a " + node.NodeType.ToString().ToLowerInvariant(),
            };
            if (odd == null) continue;
            Log.Notice($"{CXml.capitalized(aOwner)}, <{aList.Name}> holds {odd}, where the game writes only {written}; it stays in the save as it is until it is stored again.");
            if (node is XElement other && aKeptAsFound != null && aKeptAsFound.Any(kept => XNode.DeepEquals(kept, other))) markTakenAsItStands(other);
            else markStandIn(aList);
        }
        return aList;
    }

    /// <summary>
    /// Notes each part of an element read from the save that stands otherwise than its writer writes the parts of such an
    /// element, each once: one that it lacks of those that the writer always writes, one of another name, one that it holds
    /// more than once, and text among them, as only damage makes them. The reader took a part that is missing or renamed as
    /// missing, with its default, and passed over a repeat, other names and text, none of which its writer writes back: the
    /// element is kept aside as it was found before it is stored again. The log names what the element holds. Comments,
    /// which some writers put among the parts, hold nothing and are passed over, unless the writer's own are given.
    /// </summary>
    /// <param name="aAlways">The parts that the writer always writes.</param>
    /// <param name="aMayHold">The parts that the writer writes only at times, as a stage its rounds once it has some.</param>
    /// <param name="aComments">The comments that the writer writes among the parts, each once, as a save the one that names
    /// its slot: it writes them anew, so any other, or one of them twice, is the damage's.</param>
    public static void markChildrenOtherThan(XElement aFound, IEnumerable<XName> aAlways, string aOwner, IEnumerable<XName>? aMayHold = null,
        string[]? aComments = null)
    {
        XName[] always = [.. aAlways];
        HashSet<XName> kept = [.. always, .. aMayHold ?? []];
        string owner = $"{CXml.capitalized(aOwner)}, <{aFound.Name}>";
        foreach (XName name in always.Where(name => aFound.Element(name) == null))
        {
            Log.Notice($"{owner} holds no <{name}>, which the game always writes there; it reads as missing and stays in the save as it is until it is stored again.");
            markStandIn(aFound);
        }
        foreach (XNode node in aFound.Nodes())
        {
            string? odd = node switch
            {
                XElement part when !kept.Contains(part.Name) => $"<{part.Name}>",
                XElement part when part.ElementsBeforeSelf(part.Name).Any() => $"<{part.Name}> more than once",
                XText text when !string.IsNullOrWhiteSpace(text.Value) => "text",
                XComment comment when aComments != null && (!aComments.Contains(comment.Value)
                    || comment.NodesBeforeSelf().OfType<XComment>().Any(before => before.Value == comment.Value)) => $"a comment \"{comment.Value}\"",
                _ => null,
            };
            if (odd == null) continue;
            Log.Notice($"{owner} holds {odd}, which the game does not write there; it stays in the save as it is until it is stored again.");
            markStandIn(aFound);
        }
    }

    /// <summary>Whether a reader put a stand-in in the place of the element or of a part of it.</summary>
    public static bool hasStandIn(XElement aElement) => aElement.DescendantsAndSelf().Any(part => part.Annotation<CStandInMark>() != null);

    public List<XElement> getElements() => [.. getValue().entries(aListName)];
    public XElement? find(string aKey) => getElements().Find(element => element.getString("key", "") == aKey);

    /// <summary>
    /// The highest number that follows the prefix in a key without an underscore, or 0. Unreadable elements count too, so that
    /// a new one never takes their place.
    /// </summary>
    public int getLastKeyNumber(string aPrefix) =>
        getElements()
            .Select(element => element.getString("key", ""))
            .Where(key => !key.Contains('_') && key.Contains(aPrefix))
            .Select(key => CUtils.stringToInt(key.Split(aPrefix, 2)[1]))
            .DefaultIfEmpty()
            .Max();

    /// <summary>Replaces the element of the same key, or appends this one. False when it was stored already.</summary>
    public bool put(XElement aElement)
    {
        XElement? stored = find(aElement.getString("key"));
        if (XNode.DeepEquals(stored, aElement) || (stored != null && !keepIfUnread([stored]))) return false;
        if (stored != null) stored.ReplaceWith(aElement);
        else getValue().child(aListName).Add(aElement);
        return true;
    }

    /// <summary>
    /// Keeps the element of the key, as it was found, in a save of its own beside the save, before something takes its place
    /// that the list cannot tell from a change of it. True when there is none, or it was kept.
    /// </summary>
    /// <param name="aWhich">What the element is, as the log tells it.</param>
    public bool keepAside(string aKey, string aWhich)
    {
        if (find(aKey) is not { } element) return true;
        XElement found = element.Annotation<CUnreadMark>()?.mAsFound ?? asFound(element);
        if (!CLocalData.inst().keepUnreadValue(aSaveKey, new XElement("data", new XElement(aListName, new XElement(found))), aWhich)) return false;
        element.RemoveAnnotations<CUnreadMark>();
        return true;
    }

    public void putAndSave(XElement aElement)
    {
        if (put(aElement)) save();
    }

    public void removeAndSave(string aKey) => removeAndSave(key => key == aKey);

    public void removeAndSave(Predicate<string> aKeyMatches)
    {
        List<XElement> removed = getElements().FindAll(element => aKeyMatches(element.getString("key", "")));
        if (!keepIfUnread(removed)) removed.RemoveAll(isUnread);
        removed.Remove();
        if (removed.Count > 0) save();
    }

    /// <summary>
    /// Hands the changed list to the store, to go with the next write of the file. An unread element that was changed in its
    /// place, as the clubs' elements are, is first kept aside as it was found. When that fails, the save goes on holding it as
    /// it was found; the game plays on with the change, which is stored by a later store that can keep the element first.
    /// </summary>
    public void store()
    {
        List<XElement> changed = getElements().FindAll(element => element.Annotation<CUnreadMark>() is { } mark && !XNode.DeepEquals(mark.mAsFound, element));
        XElement value = getValue();
        if (keepIfUnread(changed))
        {
            CLocalData.inst().setDocumentValue(aSaveKey, value, false);
            return;
        }

        List<XElement> kept = changed.FindAll(isUnread);
        Log.Error($"The changes to {string.Join(", ", kept.Select(element => element.getString("key", "")))} of {aSaveKey} are not stored, so that what could not be read of them is not lost.");
        storeAsFound(kept);
    }

    // Hands the list to the store with these unread elements as they were found, while the game goes on with them as they are.
    private void storeAsFound(List<XElement> aElements)
    {
        XElement value = getValue();
        var written = new XElement(value);
        var places = value.DescendantsAndSelf().Zip(written.DescendantsAndSelf()).Where(pair => aElements.Contains(pair.First)).ToList();
        foreach ((XElement live, XElement copied) in places) copied.ReplaceWith(new XElement(live.Annotation<CUnreadMark>()!.mAsFound));
        CLocalData.inst().setDocumentValue(aSaveKey, value, written, false);
    }

    // The element as it stood in the save, before a reader wrote its stand-ins into it.
    private static XElement asFound(XElement aElement)
    {
        var copy = new XElement(aElement);
        var replaced = new List<(XElement Copied, XElement Found)>();
        var added = new List<XElement>();
        foreach ((XElement part, XElement copied) in aElement.DescendantsAndSelf().Zip(copy.DescendantsAndSelf()))
        {
            if (part.Annotation<CAddedMark>() != null && copied != copy) added.Add(copied);
            if (part.Annotation<CStandInMark>() is not { } mark) continue;
            foreach ((XName name, string? value) in mark.mWrittenOver) copied.SetAttributeValue(name, value);
            if (mark.mInPlaceOf != null) replaced.Add((copied, mark.mInPlaceOf));
        }
        added.ForEach(copied => copied.Remove());
        foreach ((XElement copied, XElement found) in replaced)
        {
            if (copied == copy) return new XElement(found);
            copied.ReplaceWith(new XElement(found));
        }
        return copy;
    }

    private static bool isUnread(XElement aElement) => aElement.Annotation<CUnreadMark>() != null;

    // False when an unread element among them could not be kept aside, and must then stay. Each is kept as it was found.
    private bool keepIfUnread(List<XElement> aElements)
    {
        List<XElement> unread = aElements.FindAll(isUnread);
        if (unread.Count == 0) return true;
        XElement found = new("data", new XElement(aListName, unread.Select(element => new XElement(element.Annotation<CUnreadMark>()!.mAsFound))));
        if (!CLocalData.inst().keepUnreadValue(aSaveKey, found))
        {
            Log.Error($"What could not be read of {string.Join(", ", unread.Select(element => element.getString("key", "")))} of {aSaveKey} cannot be kept aside, so it stays in the save as it was found.");
            return false;
        }
        unread.ForEach(element => element.RemoveAnnotations<CUnreadMark>());
        return true;
    }

    /// <summary>Stores the list, writes the save file and tells the cloud. False when the file could not be written.</summary>
    public bool save()
    {
        store();
        return CLocalData.inst().saveAndPushToCloud();
    }

    private sealed class CUnreadMark(XElement aAsFound)
    {
        public readonly XElement mAsFound = aAsFound;
    }

    private sealed class CAddedMark;

    private sealed class CStandInMark
    {
        public readonly Dictionary<XName, string?> mWrittenOver = [];

        // Set when the reader put a stand-in in the place of something, or left something out, rather than taking the part as
        // it stands.
        public bool mIsStoodIn;

        // The part as it was found, when the reader put a whole element of its own in its place.
        public XElement? mInPlaceOf;
    }
}
