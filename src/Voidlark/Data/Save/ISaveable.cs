namespace Voidlark.Data.Save;

/// <summary>A record that saves itself as one JSON text; an empty text means nothing was saved.</summary>
public interface ISaveable
{
    string SaveToJson();

    void LoadFormJson(string json);
}
