global using TorvakGym;
