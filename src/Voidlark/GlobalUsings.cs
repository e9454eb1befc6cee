global using Voidlark.Engine;
