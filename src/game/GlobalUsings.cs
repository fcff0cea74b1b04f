global using Torvak.Engine;
global using Torvak.Localize;
global using TorvakDB;
global using TorvakGym;
