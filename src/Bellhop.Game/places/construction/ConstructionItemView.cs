using Game.Platform.Scenes;

namespace Game.Places.Construction;

/// <summary>One construction piece with alternative looks; at most one of its meshes shows.</summary>
public class ConstructionItemView : Component
{
    private GameObject[] _meshes = Array.Empty<GameObject>();

    public IReadOnlyList<GameObject> Meshes => _meshes;

    public void SetMeshes(GameObject[] meshes) => _meshes = meshes;

    public void HideAllMeshes()
    {
        foreach (var mesh in _meshes)
        {
            mesh.SetActive(false);
        }
    }

    /// <summary>Shows mesh <paramref name="visualIndex"/> alone; an index outside the meshes hides all.</summary>
    public void MeshesVisibilityIndex(int visualIndex)
    {
        for (var i = 0; i < _meshes.Length; i++)
        {
            _meshes[i].SetActive(i == visualIndex);
        }
    }

    /// <summary>Mesh 0 is the look of level 1; a level beyond the last mesh keeps the last; level 0 or less hides all.</summary>
    public void MeshesVisibilityLvl(int lvl) => MeshesVisibilityIndex(Math.Min(_meshes.Length, lvl) - 1);
}
