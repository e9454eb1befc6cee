namespace Voidlark.Framework.Pooling;

public sealed partial class PoolManager
{
    /// <summary>Copies of a template made ahead of their first use.</summary>
    public sealed class StartupPool
    {
        public int size;
        public Template? template;
    }
}
