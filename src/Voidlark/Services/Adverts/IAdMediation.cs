namespace Voidlark.Services.Adverts;

/// <summary>A mediation partner that a real advert network may need started; the house networks need none.</summary>
public interface IAdMediation
{
    void Initialize();
}
