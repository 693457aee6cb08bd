/*
 * Holds an album's levels in order and writes them to the file named after its id. GetPic needs an
 * index within the list; a usable list has at least index 0.
 */
namespace AtlasModule;

/// <summary>The levels of one album, in order.</summary>
public sealed class AtlasLevelConfig : IStorageConfig
{
    public string id = "";
    public List<AtlasPic> datas = [];

    public bool IsUsable => AtlasFiles.CanName(id) && datas.Count > 0 && datas.All(AtlasFiles.CanStore);

    public int GetPicCount() => datas.Count;

    public AtlasPic GetPic(int index) => datas[index];

    public void SaveData() => FileUtil.WriteFile(AtlasFiles.LevelList(id), Json.Fields.Write(this, true));
}
