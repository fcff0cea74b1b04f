global using Torvak.Engine;
global using Torvak.Localize;
global using TorvakDB;
global using TorvakEngine.Ad;
global using TorvakEngine.Rig;
global using TorvakEngine.Time;
global using TorvakGym;
