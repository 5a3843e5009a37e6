/*
 * Walks the subtrees of the world's root objects and fills ObjectsForReplace with the nodes that
 * match the chosen criterion, in ordinal order of name. ValuesChanged may first copy a model
 * object's name into nameObject and then start Search. The list holds only the latest search's
 * result.
 */
namespace Countersteer.Game.DevTools;

/// <summary>Lists the scene's objects by name, by material or by the name of a component type.</summary>
public sealed class EditorExt : Component
{
    public SearchType searchType;
    public string nameObject = "";
    public Material? MaterialObject;
    public bool IsPartialMatch;
    public bool OnValidateSearch;
    public bool SearchInDeactivateObjects = true;
    public bool InheritPosition = true;
    public bool InheritRotation = true;
    public bool InheritLocalScale = true;
    public bool OverideParent;
    public Transform? NewParent;
    public bool ObjectToReplaceName;
    public SceneObject? ObjectToReplace;

    public enum SearchType
    {
        constrainsName,
        constrainsMaterial,
        constrainsNameComponent,
    }

    public List<SceneObject> ObjectsForReplace { get; } = [];

    /// <summary>What the inspector does when a value changes: take the name of the object to replace, then search if asked.</summary>
    public void ValuesChanged()
    {
        if (ObjectToReplaceName && ObjectToReplace is { } model)
            nameObject = model.Name;
        if (OnValidateSearch)
            Search();
    }

    public void Search()
    {
        // Cleared before the input is checked, so a search without a name or material ends with an
        // empty list, not with the previous result.
        ObjectsForReplace.Clear();
        // An empty name is refused because, with partial matching, every name contains it and the
        // whole scene would be listed.
        if (searchType is SearchType.constrainsName or SearchType.constrainsNameComponent && nameObject.Length == 0
            || searchType == SearchType.constrainsMaterial && MaterialObject is null)
        {
            return;
        }

        // Both sides are lowered, so case does not count: "WHEEL" finds "Wheel" in either mode,
        // but "Wheel_FL" only with IsPartialMatch.
        var wanted = nameObject.ToLowerInvariant();
        var all = World.Current.Roots.SelectMany(root => root.Subtree(SearchInDeactivateObjects))
            .Where(node => SearchInDeactivateObjects || node.IsActive)
            .OrderBy(static node => node.Name, StringComparer.Ordinal);
        foreach (var node in all)
        {
            switch (searchType)
            {
                case SearchType.constrainsName when Matches(node.Name):
                    ObjectsForReplace.Add(node);
                    break;
                case SearchType.constrainsMaterial when node.Get<MeshRenderer>() is { } renderer && renderer.Materials.Contains(MaterialObject!):
                    ObjectsForReplace.Add(node);
                    break;
                case SearchType.constrainsNameComponent:
                    // Adds the node once for each matching component, so an object with two of
                    // them is listed twice.
                    ObjectsForReplace.AddRange(node.Components.Where(component => Matches(component.GetType().Name)).Select(_ => node));
                    break;
            }
        }

        bool Matches(string name) => IsPartialMatch ? name.ToLowerInvariant().Contains(wanted, StringComparison.Ordinal) : name.ToLowerInvariant() == wanted;
    }

    /// <summary>Replacing, selecting and removing are the editor's; while the game runs they do nothing.</summary>
    [EditorButton("Replace")]
    public void Replace()
    {
    }

    [EditorButton("Select objects")]
    public void SelectObjects()
    {
    }

    [EditorButton("RemoveObjects")]
    public void RemoveObjects()
    {
    }
}
