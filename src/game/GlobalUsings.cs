global using TorvakDB;
global using TorvakGym;
